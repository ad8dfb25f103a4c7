/*
 * Covers the ways a sprite is found by name: an Atlas pairing two lists, the ImageSpriteReassign
 * component that sets an image's sprite on creation, and the helper that turns an asset path into
 * a resource path. The tests share no state, and those that need a world make their own.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class SpriteTableTests
{
    [Fact]
    public void A_name_keeps_its_first_sprite_and_a_missing_one_is_logged_once()
    {
        using var world = new WorldDriver();
        var (coin, star) = (
            BuiltIn.Resources.Load<Sprite>("Icons/Coin"),
            BuiltIn.Resources.Load<Sprite>("Icons/Star")
        );
        // The lists are paired by index: "gone" has a null sprite, and the second "a" must not
        // replace the coin of the first.
        var atlas = new Atlas { Sprites = [coin, null, star, star], SpriteNames = ["a", "gone", "b", "a"] };

        Assert.Equal([coin, star, null, null], new[] { "a", "b", "gone", "other" }.Select(atlas.GetSprite));
        Assert.Equal(1, world.Log.ExpectError("null sprite for gone"));
        Assert.Null(new Atlas().GetSprite("a"));
    }

    [Fact]
    public void A_table_is_written_as_two_lists()
    {
        var file = ("Table.xml", "<Atlas sprites='Icons/Coin, Icons/Star' spriteNames='a, b' />");
        var archive = SampleContent.Open(GetType().Assembly).OpenArchive(SampleContent.Pack(file));

        Assert.Equal("Star", archive.Load<Atlas>("Table").GetSprite("b")?.Name);
    }

    [Theory]
    [InlineData("spriteName='Icons/Coin'", "Coin")]
    [InlineData("spriteName='Icons/Coin' atlasPath='Nowhere'", null)]
    public void An_image_is_given_its_sprite_when_created(string source, string? expected)
    {
        using var world = new WorldDriver();
        var image = world
            .Create(
                $"<Rect size='7'><Image sprite='Icons/Star' /><ImageSpriteReassign {source} autoResize='true' /></Rect>"
            )
            .Get<Image>();

        Assert.Equal(expected, image.Sprite?.Name);
        // Without a sprite there is nothing to fit to, so the size of 7 from the markup stays.
        Assert.Equal(image.Sprite?.Size ?? new(7), image.Area.Size);
    }

    /// <summary>
    /// A folder whose name merely ends in "Resources" counts as well, and backslashes come out as
    /// slashes. A path with no such folder gives null.
    /// </summary>
    [Theory]
    [InlineData("Assets/Art/Resources/UI/Icon.png", false, "UI/Icon")]
    [InlineData(@"Assets\MyResources\UI\Icon.png", true, "UI/Icon.png")]
    [InlineData("Assets/Art/UI/Icon.png", false, null)]
    public void A_resource_path_starts_below_the_resources_folder(
        string path,
        bool withExt,
        string? expected
    ) => Assert.Equal(expected, UIUpdateUtil.GetResourcePath(path, withExt));
}
