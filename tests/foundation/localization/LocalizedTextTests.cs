/*
 * Checks the components that put localized words into a Text on the same object. Objects are
 * created from short XML snippets, with the dictionary filled by hand where a key is needed. The
 * last test runs ContentCheck over a small game to find the keys its content uses.
 */
using KLocalization;
using RIdezuv.Localization;

namespace Cubefall.Foundation.Tests;

public sealed class LocalizedTextTests
{
    [Theory]
    [InlineData("""<TextHelper key="Hello" />""", @"a\nb")]
    [InlineData("<TextHelper />", "authored")]
    [InlineData("""<TextLocalizedHelper key="Hello" />""", "a\nb")]
    public void A_text_gets_its_words_when_it_is_created(string component, string words)
    {
        using var world = new WorldDriver();
        // The stored text holds a backslash and an n, not a line break. TextHelper shows both
        // characters as they are, while TextLocalizedHelper turns them into a line break.
        LocalizedDict.Ins.Dict["Hello"] = @"a\nb";

        Assert.Equal(
            words,
            world.Create($"""<Rect>{component}<Text value="authored" /></Rect>""").Get<Text>().Value
        );
    }

    [Fact]
    public void The_authored_words_come_back_only_into_an_empty_text()
    {
        using var world = new WorldDriver();
        var label = world.Create(
            """<Rect><TextHelper originStringValue="authored" /><Text value="shown" /></Rect>"""
        );
        var (helper, text) = (label.Get<TextHelper>(), label.Get<Text>());

        helper.DebugRecover();
        Assert.Equal("shown", text.Value);

        // Recovering did nothing while "shown" was in place. Cleaning empties the text, so the
        // second attempt can write.
        helper.DebugClean();
        world.Step();
        helper.DebugRecover();
        Assert.Equal("authored", text.Value);
    }

    [Fact]
    public void A_check_sees_the_keys_that_reach_a_component_through_templates()
    {
        using var game = new SampleGame(
            ("templates/Title.xml", """<Rect><Param name="words" /><TextHelper key="{words}" /></Rect>"""),
            ("templates/Shop.xml", """<Rect template="Title" words="Buy" />"""),
            ("scenes/Main.xml", """<Scene><Rect template="Title" words="Play" /></Scene>""")
        );

        // Title's own key is the placeholder {words}. The check has to report what its users fill
        // in, Play from the scene and Buy from the other template.
        var keys = ContentCheck.ValuesOf<TextHelper>(BuiltIn.Resources, nameof(TextHelper.Key));

        Assert.Equal(["Play", "Buy"], keys.Select(key => key.Value));
    }
}
