namespace Cubefall.Engine;

/// <summary>Splits letters into lines: at line breaks, after spaces, and between Chinese characters.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：！？）】》〉」』〕”’…—～·％,.;:!?)]}%";
    private const string NeverLast = "（【《〈「『〔“‘([{";

    /// <param name="room">The longest line, for a font size of 1.</param>
    public static void Break(List<Letter> letters, float room, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start <= letters.Count; )
            lines.Add(TakeLine(letters, room, ref start));
    }

    private static Line TakeLine(List<Letter> letters, float room, ref int next)
    {
        var start = next;
        var pen = 0f;
        var inked = new Line(start, start, 0);
        (Line Line, int Next)? lastChance = null;
        for (; next < letters.Count && !letters[next].IsLineBreak; next++)
        {
            var letter = letters[next];
            // Spaces never make a line too long: where it wraps, they are dropped.
            if (!letter.IsSpace && inked.End > start)
            {
                if (MayBreakBetween(letters[next - 1], letter))
                    lastChance = (inked, next);
                if (pen + letter.Advance > room)
                {
                    (var line, next) = lastChance ?? (inked with { CutsWord = true }, next);
                    return line;
                }
            }
            pen += letter.Advance;
            if (!letter.IsSpace)
                inked = new(start, next + 1, pen);
        }
        next++;
        return inked;
    }

    private static bool MayBreakBetween(Letter before, Letter after) =>
        !IsAmong(after, NeverFirst)
        && !IsAmong(before, NeverLast)
        && (before.IsSpace || IsChinese(before) || IsChinese(after));

    private static bool IsAmong(Letter letter, string marks) =>
        letter.Character <= char.MaxValue && marks.Contains((char)letter.Character);

    /// <summary>Ideographs, and the full-width marks that go with them.</summary>
    private static bool IsChinese(Letter letter) =>
        letter.Character
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
