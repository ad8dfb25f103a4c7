/*
 * Checks the game's content as a whole: that it loads, that a fault in it is reported at a useful
 * place, and that the fonts can draw its texts. The opened library is shared by the tests of the
 * class, while a WorldDriver is made in those that build objects. Faults are gathered into a list
 * and reported together, so one run shows them all.
 */
using System.Text.RegularExpressions;

namespace Cubefall.Game.Tests;

public sealed class ContentTests
{
    private static readonly ResourceLibrary library = GameContent.Open();

    [Fact]
    public void Everything_loads()
    {
        using var world = new WorldDriver();
        Faults.AssertNone(ContentCheck.FindFaults(library));
    }

    [Fact]
    public void A_handler_given_to_the_kit_is_placed_where_it_was_written()
    {
        using var world = new WorldDriver();
        // The sample names a template of the kit but gives a click handler that no component has.
        // The Rect with the handler stands on the second line, hence the 2 in the pattern.
        var dialog = library.OpenArchive(
            SampleContent.Pack(
                ("UI/Menu/HelloDialog.xml", "<Rect>\n  <Rect template='Kit/Button' click='BtnOk' />\n</Rect>")
            )
        );
        // The expected place names the whole chain, from the dialog through both kit templates.
        // Line numbers within the kit are left open, so that editing the kit does not break the
        // test.
        var place = new Regex(
            """^UI/Menu/HelloDialog\.xml:2 > templates/Kit/Button\.xml:\d+ > templates/Kit/BlankButton\.xml:\d+: <Button>: clicked="BtnOk": no component has a handler"""
        );

        Assert.Matches(place, Assert.Single(ContentCheck.FindFaults(dialog)));
        // Creating the dialog must fail with the same place that the check reports.
        Assert.Matches(
            place,
            Assert
                .Throws<ContentException>(() => dialog.Load<Template>("UI/Menu/HelloDialog").Create())
                .Message
        );
    }

    [Fact]
    public void Every_character_has_a_glyph()
    {
        var fonts = library.Load<FontList>(FontList.StandardPath);
        // The JSON files are searched as raw text, so their keys and punctuation need glyphs as
        // well. The texts written in Text and Label components are added to them.
        var files =
            from file in Directory.EnumerateFiles(GameContent.Folder, "*.json", SearchOption.AllDirectories)
            select (Place: file, Value: File.ReadAllText(file));

        Faults.AssertNone(
            from text in files
                .Concat(ContentCheck.ValuesOf<Text>(library, nameof(Text.Value)))
                .Concat(ContentCheck.ValuesOf<Label>(library, nameof(Label.Value)))
            let missing = fonts.MissingFrom(text.Value)
            where missing != ""
            select $"{text.Place}: no font has \"{missing}\"."
        );
    }
}
