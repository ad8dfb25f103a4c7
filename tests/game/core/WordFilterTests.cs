/*
 * Checks WordFilterModule against a word list that arrives only some time after Ready, which is
 * why Load waits before a test may filter.
 */
namespace Cubefall.Game.Tests;

public sealed class WordFilterTests : IDisposable
{
    private WorldDriver world = new();
    private readonly WordFilterModule filter = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With a gap of 1, "daa.mn" matches by passing over the first a and then the dot, one
    /// character at a time. An empty mask removes "damn" from "dadamnmn", which leaves "damn"
    /// again, and that must go too. A mask that is itself a listed word is put in once per
    /// character and not filtered again.
    /// </summary>
    [Theory]
    [InlineData("xxDAMNxx damn", 0, "#", "xx####xx ####")]
    [InlineData("d-a-m-n", 0, "#", "d-a-m-n")]
    [InlineData("d-a-m-n", 1, "#", "#######")]
    [InlineData("d..damn", 0, "#", "d..####")]
    [InlineData("daa.mn", 1, "#", "######")]
    [InlineData("oh dadamnmn!", 0, "", "oh !")]
    [InlineData("damn", 0, "DAMN", "DAMNDAMNDAMNDAMN")]
    public void Words_are_masked_wherever_they_hide(string text, int gap, string mask, string masked)
    {
        Load();
        Assert.Equal(
            text != masked,
            filter.Filter(text, out var result, gap, check_only: false, bTrim: false, mask)
        );
        Assert.Equal(masked, result);
    }

    [Fact]
    public void A_check_only_trims_and_finds_nothing_before_the_list_has_come()
    {
        Assert.False(filter.Filter(" damn ", out _, 0, check_only: true, bTrim: true, "*"));
        Load();
        Assert.True(filter.Filter(" damn ", out var result, 0, check_only: true, bTrim: true, "*"));
        Assert.Equal("damn", result);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Either_line_end_parts_the_words(string lineEnd)
    {
        // The list has not been loaded yet, so Load takes it from the new world. Its blank line
        // must not become a word.
        world.Dispose();
        var list = string.Join(lineEnd, "heck", "", "darn", "");
        world = new(
            new() { Resources = GameContent.Open().OpenArchive(SampleContent.Pack(("WordFilter.txt", list))) }
        );
        Load();

        Assert.True(filter.Filter("heck, darn", out var result, 0, check_only: false, bTrim: false, "*"));
        Assert.Equal("****, ****", result);
    }

    private void Load()
    {
        filter.Ready();
        world.Wait(0.1);
    }
}
