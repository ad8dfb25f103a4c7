using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A picture of pixels, made while the game runs.</summary>
/// <param name="pixels">Red, green, blue and straight alpha, a byte each, from the top row down.</param>
public sealed class Bitmap(int width, int height, byte[] pixels) : Picture
{
    // A file of a few bytes can claim gigabytes of pixels.
    private const int LongestDecodedSide = 8192;

    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Pixels => pixels;

    public override Vector2 Size => new(width, height);

    /// <summary>The picture in an image file's bytes; null when they are no picture, or a huge one.</summary>
    public static Bitmap? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } })
            return null;
        var format = new SKImageInfo(
            codec.Info.Width,
            codec.Info.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
        return codec.GetPixels(format, out var decoded) == SKCodecResult.Success
            ? new(format.Width, format.Height, decoded)
            : null;
    }
}
