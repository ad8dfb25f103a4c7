using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cubefall.Desktop;

/// <summary>Premultiplied pixels on their way from Skia to a texture.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap bitmap;

    public Raster(int width, int height)
    {
        bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new(bitmap);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>Copies it to a texture, inside a rim that repeats its edges; the corner given is the rim's.</summary>
    public void CopyTo(Texture2D texture, int left = 0, int top = 0, int rim = 0)
    {
        var (width, height) = (Width + 2 * rim, Height + 2 * rim);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var pixels = ArrayPool<uint>.Shared.Rent(width * height);
        for (var y = 0; y < height; y++)
        {
            var from = source.Slice(Math.Clamp(y - rim, 0, Height - 1) * Width, Width);
            var to = pixels.AsSpan(y * width, width);
            to[..rim].Fill(from[0]);
            from.CopyTo(to[rim..]);
            to[^rim..].Fill(from[^1]);
        }
        texture.SetData(0, new(left, top, width, height), pixels, 0, width * height);
        ArrayPool<uint>.Shared.Return(pixels);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
