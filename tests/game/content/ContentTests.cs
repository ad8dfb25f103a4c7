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
    public void Every_character_has_a_glyph()
    {
        var fonts = library.Load<FontList>(FontList.StandardPath);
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
