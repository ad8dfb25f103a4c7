/*
 * Captures the text that a draw sends to the renderer, so that tests can inspect its glyphs, lines
 * and extent. Only runs a Stage with a recording Painter that ignores everything but texts, and
 * returns the one that has glyphs.
 */
namespace Cubefall.Engine.Tests;

/// <summary>A text as it reached the renderer.</summary>
internal sealed record PaintedText(Glyph[] Glyphs, Matrix4x4 ToWorld, TextPaint Paint)
{
    public float Left => Glyphs.Min(glyph => glyph.Origin.X);
    public float Right =>
        Glyphs.Max(glyph => glyph.Origin.X + glyph.Font.Advance(glyph.Character)!.Value * Paint.Size);

    /// <summary>The lines with a bar between them; spaces are never painted.</summary>
    public string Lines =>
        string.Join(
            '|',
            Glyphs
                .GroupBy(glyph => MathF.Round(MiddleOf(glyph)))
                .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.Character))))
        );

    /// <summary>Draws the world, which must show exactly one text.</summary>
    public static PaintedText Only()
    {
        var painter = new Painter();
        new Stage().Draw(painter);
        return Assert.Single(painter.Texts, text => text.Glyphs.Length > 0);
    }

    /// <summary>
    /// Fonts differ in where their middle lies, so baselines on one line can differ: a baseline of
    /// -35 with a Middle of 0.35 at size 100 gives 0. Lines groups by this value, rounded to absorb
    /// float error.
    /// </summary>
    public float MiddleOf(Glyph glyph) => glyph.Origin.Y + glyph.Font.Middle * Paint.Size;

    private sealed class Painter : IPainter
    {
        public List<PaintedText> Texts { get; } = [];

        /// <summary>
        /// A span cannot be stored, so the glyphs are copied into an array.
        /// </summary>
        public void PaintText(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toWorld, in TextPaint paint) =>
            Texts.Add(new([.. glyphs], toWorld, paint));

        public void BeginView(Camera camera) { }

        public void PaintMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) { }

        public void PushMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) { }

        public void PopMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) { }
    }
}
