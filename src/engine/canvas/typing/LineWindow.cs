using System.Text;

namespace Cubefall.Engine;

/// <summary>The stretch of a long line that fits in a text's rectangle. It moves no more than the caret makes it.</summary>
internal sealed class LineWindow(Text display)
{
    private Rune[] line = [];
    private int start,
        end;

    /// <summary>From the rectangle's left side.</summary>
    public float CaretX { get; private set; }

    public void Show(Rune[] characters, int caret)
    {
        line = characters;
        var room = display.Area.Width;
        start = Math.Min(Math.Max(start, FirstThatFits(caret, room)), caret);
        start = Math.Min(start, FirstThatFits(line.Length, room));
        for (end = start; end < line.Length && (room -= WidthAt(end)) >= 0; )
            end++;

        display.Value = string.Concat(line[start..end]);
        CaretX = line[start..caret].Sum(display.WidthOf);
    }

    /// <summary>The gap between characters that is nearest to a distance from the rectangle's left side.</summary>
    public int CaretAt(float x)
    {
        var caret = start;
        for (; caret < end && x > WidthAt(caret) / 2; caret++)
            x -= WidthAt(caret);
        return caret;
    }

    private int FirstThatFits(int before, float room)
    {
        while (before > 0 && (room -= WidthAt(before - 1)) >= 0)
            before--;
        return before;
    }

    private float WidthAt(int index) => display.WidthOf(line[index]);
}
