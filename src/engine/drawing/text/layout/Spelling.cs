/*
 * Spell eats the text from the front, at each step either a colour tag or one Unicode character,
 * and fills the caller's list with letters. An opening tag pushes the colour in force and a
 * closing tag pops it, so tags nest. TakeOpeningTag moves the text on only when the whole tag is
 * sound; otherwise its '<' is spelled like any other character.
 */
using System.Text;

namespace Cubefall.Engine;

/// <summary>Turns a string into letters, following its colour tags. What is not a sound tag is shown as it is.</summary>
internal static class Spelling
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    private static readonly WorldLocal<Stack<Color>> outerColors = new(() => []);

    public static void Spell(in Wording wording, List<Letter> letters)
    {
        var (fonts, outer, color) = (FontList.Standard, outerColors.Value, wording.Color);
        letters.Clear();
        // A text may end with tags still open, and their colours must not be popped by the next
        // one.
        outer.Clear();
        for (var rest = wording.Value.AsSpan(); !rest.IsEmpty; )
        {
            if (wording.ReadsTags && TakeOpeningTag(ref rest) is { } inner)
            {
                outer.Push(color);
                color = inner;
            }
            else if (outer.Count > 0 && rest.StartsWith(ClosingTag))
            {
                rest = rest[ClosingTag.Length..];
                color = outer.Pop();
            }
            else
            {
                // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still moves
                // on.
                Rune.DecodeFromUtf16(rest, out var rune, out var length);
                rest = rest[length..];
                // The line feed is itself a control character, so it is taken before the test that
                // drops the others, such as tabs.
                if (rune.Value == '\n')
                    letters.Add(new(fonts.Fonts[0], rune.Value, Advance: 0));
                else if (!Rune.IsControl(rune))
                    letters.Add(fonts.Pick(rune.Value, wording.Font) with { Color = color });
            }
        }
    }

    private static Color? TakeOpeningTag(ref ReadOnlySpan<char> rest)
    {
        if (
            !rest.StartsWith(OpeningTag)
            || rest.IndexOf('>') is not (> 0 and var end)
            || ReadColor(rest[OpeningTag.Length..end]) is not { } color
        )
            return null;
        rest = rest[(end + 1)..];
        return color;
    }

    private static Color? ReadColor(ReadOnlySpan<char> text) =>
        text is "red" ? new Color(1, 0, 0)
        : Color.TryParse(text, out var color) ? color
        : null;
}
