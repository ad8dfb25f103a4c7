using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A typeface. Its measures are for a font size of 1.</summary>
public sealed class Font : Asset
{
    // Measured large and scaled down, so that no hinting gets into the layout.
    private const float MeasuringSize = 256;

    private static readonly WorldLocal<Action<Font>?> glyphsDropped = new();

    private readonly Func<byte[]> read;
    private readonly Dictionary<int, float?> advances = [];
    private float? middle;

    internal Font(Func<byte[]> read) => this.read = read;

    /// <summary>The renderer has thrown away its pictures of a font's glyphs, and will make them anew.</summary>
    public static event Action<Font>? GlyphsDropped
    {
        add => glyphsDropped.Value += value;
        remove => glyphsDropped.Value -= value;
    }

    /// <summary>Read on first use: the Chinese font is large, and many games never need it.</summary>
    public SKTypeface Typeface =>
        field ??=
            SKTypeface.FromData(SKData.CreateCopy(read()))
            ?? throw new ContentException($"\"{Name}\" is not a font.");

    /// <summary>How far above the baseline the eye sees the middle of a line: of ideographs, or else of capitals.</summary>
    public float Middle => middle ??= MiddleOf(Advance('国') is null ? "H" : "国");

    private SKFont Measuring =>
        field ??= new(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    public override void Check() => _ = Typeface;

    /// <summary>For the renderer: raises <see cref="GlyphsDropped"/>.</summary>
    public void ReportGlyphsDropped() => glyphsDropped.Value?.Invoke(this);

    /// <summary>How far the pen moves after that character; null when the font has no glyph for it.</summary>
    public float? Advance(int character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            var glyph = Measuring.GetGlyph(character);
            advances[character] = advance =
                glyph == 0 ? null : Measuring.MeasureText([glyph]) / MeasuringSize;
        }
        return advance;
    }

    private float MiddleOf(string sample)
    {
        Measuring.MeasureText(sample, out var bounds);
        return -bounds.MidY / MeasuringSize;
    }
}
