using SkiaSharp;

namespace Cubefall.Desktop;

/// <summary>Keeps white glyphs and glyph outlines in the atlas, each made when it is first drawn.</summary>
internal sealed class GlyphStore
{
    private readonly Atlas atlas;
    private readonly Dictionary<(Font Font, int, GlyphCut), (Patch, Rect)?> known = [];

    public GlyphStore(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptying += Forget;
    }

    /// <summary>The picture and its place round the glyph's origin at a font size of 1; null for a blank.</summary>
    public (Patch Patch, Rect Bounds)? Get(Font font, int character, GlyphCut cut)
    {
        if (!known.TryGetValue((font, character, cut), out var glyph))
            known[(font, character, cut)] = glyph = Make(font, character, cut);
        return glyph;
    }

    private void Forget()
    {
        foreach (var font in known.Keys.Select(key => key.Font).Distinct())
            font.ReportGlyphsDropped();
        known.Clear();
    }

    private (Patch, Rect)? Make(Font font, int character, GlyphCut cut)
    {
        using var sized = new SKFont(font.Typeface, cut.Size) { Hinting = SKFontHinting.None };
        using var path = sized.GetGlyphPath(sized.GetGlyph(character));
        if (path is null || path.IsEmpty)
            return null;

        var (reach, drop) = (cut.Outline * cut.Size, cut.Drop * cut.Size);
        var shape = SKRect.Inflate(path.Bounds, reach + 1, reach + 1);
        shape.Bottom += drop;
        var box = SKRectI.Ceiling(shape, outwards: true);

        using var raster = new Raster(
            Math.Min(box.Width, Atlas.LongestSide),
            Math.Min(box.Height, Atlas.LongestSide)
        );
        raster.Canvas.Translate(-box.Left, -box.Top);
        Paint(raster.Canvas, path, reach, drop);
        var min = new Vector2(box.Left, -box.Top - raster.Height);
        return (atlas.Add(raster), new(min / cut.Size, new Vector2(raster.Width, raster.Height) / cut.Size));
    }

    private static void Paint(SKCanvas canvas, SKPath path, float reach, float drop)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (reach > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * reach;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }
        canvas.DrawPath(path, paint);

        // In steps no longer than the outline is round, so that the drop's sides have no notches.
        var steps = (int)MathF.Ceiling(drop / MathF.Max(reach, 1));
        for (var step = 0; step < steps; step++)
        {
            canvas.Translate(0, drop / steps);
            canvas.DrawPath(path, paint);
        }
    }
}
