/*
 * Paints a sprite into a square bitmap and hands it to SDL as the window's icon.
 */
using SkiaSharp;

namespace Cubefall.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    public static void Set(nint window, Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis is scaled by itself, so a 64x32 sprite grows 2 and 4 times and fills the
        // square.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Paint(canvas);

        var surface = Sdl.CreateSurface(
            bitmap.GetPixels(),
            Side,
            Side,
            depth: 32,
            bitmap.RowBytes,
            Sdl.Rgba32
        );
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
