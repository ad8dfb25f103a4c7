/*
 * Draws a sprite or a bitmap, stretched to the requested pixel size, into a new raster that the
 * caller must dispose.
 */
using SkiaSharp;

namespace Cubefall.Desktop;

/// <summary>Paints a picture into pixels.</summary>
internal static class PictureRaster
{
    private static readonly SKPaint greying = Greying();

    public static Raster Make(Picture picture, int width, int height, bool grey)
    {
        var raster = new Raster(width, height);
        var canvas = raster.Canvas;
        if (grey)
            canvas.SaveLayer(greying);
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        if (picture is Sprite sprite)
            sprite.Paint(canvas);
        else
            Paint((Bitmap)picture, canvas);
        // Puts the layer back through the grey filter; when none was saved, Skia ignores the
        // surplus restore.
        canvas.Restore();
        return raster;
    }

    private static void Paint(Bitmap bitmap, SKCanvas canvas)
    {
        var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, bitmap.Pixels);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static SKPaint Greying()
    {
        float[] brightness = [Color.Luma.X, Color.Luma.Y, Color.Luma.Z, 0, 0];
        // Four rows of five, for red, green, blue and alpha: the colours all become the same
        // weighted sum, and the last row keeps alpha.
        float[] matrix = [.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0];
        return new() { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
    }
}
