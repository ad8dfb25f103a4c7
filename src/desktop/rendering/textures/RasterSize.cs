namespace Cubefall.Desktop;

/// <summary>
/// Chooses the size that a shape is rasterised at. Sizes go up in half octaves, so that a thing that grows or a
/// window that is dragged larger needs only a few.
/// </summary>
internal static class RasterSize
{
    /// <summary>Small shapes get spare pixels, to stay crisp when they lie between the screen's.</summary>
    private const float Spare = 1.35f;

    private const float SpareUpTo = 256;

    /// <summary>A huge shape is stretched a little sooner than given twice the megabytes.</summary>
    private const float Stretch = 1.1f;

    private const float StretchFrom = 1024;
    private const int Smallest = 16;

    public static int OfGlyph(float pixels) => Step(pixels, largest: 256);

    public static int OfSprite(float pixels) => Step(pixels, largest: 2048);

    private static int Step(float pixels, int largest)
    {
        var wanted =
            pixels > StretchFrom ? pixels / Stretch : MathF.Max(pixels, MathF.Min(pixels * Spare, SpareUpTo));
        if (!(wanted > Smallest))
            return Smallest;
        return (int)MathF.Min(MathF.Round(float.Exp2(MathF.Ceiling(2 * MathF.Log2(wanted)) / 2)), largest);
    }
}
