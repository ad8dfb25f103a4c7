using System.Text;

namespace Cubefall.Engine;

/// <summary>Fonts in order of preference. One is opened only for a character that all before it lack.</summary>
public sealed class FontList : Asset
{
    /// <summary>Where the content keeps the list that texts are set in.</summary>
    public const string StandardPath = "StandardFonts";

    private const char StandIn = '?';

    private static readonly WorldLocal<FontList> standard = new(() =>
        BuiltIn.Resources.Load<FontList>(StandardPath)
    );

    public static FontList Standard => standard.Value;

    public required Font[] Fonts { get; init; }

    /// <summary>The characters of a text that no font can draw, each once; empty when all have a glyph.</summary>
    public string MissingFrom(string text) =>
        string.Concat(
            text.EnumerateRunes()
                .Distinct()
                .Where(rune => !Rune.IsControl(rune) && Find(rune.Value, preferred: null) is null)
        );

    /// <summary>A character that no font has becomes a question mark.</summary>
    internal Letter Pick(int character, Font? preferred) =>
        Find(character, preferred)
        ?? Find(StandIn, preferred)
        ?? throw new ContentException($"No font of \"{Name}\" has even a \"{StandIn}\".");

    private Letter? Find(int character, Font? preferred)
    {
        if (preferred?.Advance(character) is { } own)
            return new(preferred, character, own);
        foreach (var font in Fonts)
            if (font.Advance(character) is { } advance)
                return new(font, character, advance);
        return null;
    }
}
