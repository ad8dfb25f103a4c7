using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cubefall.Desktop;

/// <summary>Premultiplied pixels on their way from Skia to a texture.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>The pool keeps what it lends for good, so a large picture is copied a strip at a time.</summary>
    private const int StripHeight = 64;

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
        var strip = ArrayPool<uint>.Shared.Rent(width * StripHeight);
        for (var y = 0; y < height; y += StripHeight)
        {
            var rows = Math.Min(StripHeight, height - y);
            for (var row = 0; row < rows; row++)
                CopyRow(Math.Clamp(y + row - rim, 0, Height - 1), strip.AsSpan(row * width, width), rim);
            texture.SetData(0, new(left, top + y, width, rows), strip, 0, width * rows);
        }
        ArrayPool<uint>.Shared.Return(strip);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    private void CopyRow(int y, Span<uint> to, int rim)
    {
        var from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * Width, Width);
        to[..rim].Fill(from[0]);
        from.CopyTo(to[rim..]);
        to[^rim..].Fill(from[^1]);
    }
}
