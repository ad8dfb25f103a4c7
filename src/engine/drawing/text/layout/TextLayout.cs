using System.Runtime.InteropServices;

namespace Cubefall.Engine;

/// <summary>Places the glyphs of one text. It works only when asked, and only when the question has changed.</summary>
internal sealed class TextLayout
{
    private const float LinePitch = 1.2f;
    private const float SmallestShare = 0.35f;
    private const float ShrinkStep = 0.97f;

    // A box made to a text's own measure must hold it, rounding errors and all.
    private const float Slack = 1.001f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    private Wording? spelled;
    private TextBox? arranged;
    private float fittedSize;

    /// <summary>The lines' extent for a font size of 1.</summary>
    private Vector2 Extent
    {
        get
        {
            var width = 0f;
            foreach (var line in lines)
                width = Math.Max(width, line.Width);
            return new(width, 1 + (lines.Count - 1) * LinePitch);
        }
    }

    /// <summary>The glyphs in their places; they are good until the next call.</summary>
    /// <param name="size">The font size that they are placed for.</param>
    public ReadOnlySpan<Glyph> Arrange(in Wording wording, in TextBox box, out float size)
    {
        Spell(wording);
        if (arranged != box)
        {
            fittedSize = Fit(box);
            Place(box, fittedSize);
            arranged = box;
        }
        size = fittedSize;
        return CollectionsMarshal.AsSpan(glyphs);
    }

    /// <summary>The room that the text takes at the box's full font size.</summary>
    public Vector2 Measure(in Wording wording, in TextBox box)
    {
        Spell(wording);
        Break(box, box.Size);
        return Extent * box.Size;
    }

    public void Forget() => spelled = null;

    private void Spell(in Wording wording)
    {
        if (spelled == wording)
            return;
        Spelling.Spell(wording, letters);
        (spelled, arranged) = (wording, null);
    }

    private void Break(in TextBox box, float size) =>
        LineBreaking.Break(letters, box.Wraps ? box.Room.X * Slack / size : float.PositiveInfinity, lines);

    private float Fit(in TextBox box)
    {
        for (var size = box.Size; ; size *= ShrinkStep)
        {
            Break(box, size);
            if (!box.Shrinks || !(size > box.Size * SmallestShare) || Fits(box.Room * Slack / size))
                return size;
        }
    }

    private bool Fits(Vector2 room) =>
        Vector2.LessThanOrEqualAll(Extent, room) && !lines.Exists(static line => line.CutsWord);

    private void Place(in TextBox box, float size)
    {
        glyphs.Clear();
        var middle = box.Area.Max.Y - (box.Area.Height - Extent.Y * size) * box.Lean.Y - size / 2;
        foreach (var line in lines)
        {
            var pen = box.Area.X + (box.Area.Width - line.Width * size) * box.Lean.X;
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                var origin = new Vector2(pen, middle - letter.Font.Middle * size);
                if (!letter.IsSpace)
                    glyphs.Add(new(letter.Font, letter.Character, origin, letter.Color));
                pen += letter.Advance * size;
            }
            middle -= LinePitch * size;
        }
    }
}
