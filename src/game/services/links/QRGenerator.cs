/*
 * Turns text into a square bitmap with four bytes to a pixel: the QR library yields a matrix of
 * modules, and integer division finds the module under each pixel, so a module becomes a block of
 * 20 by 20.
 */
using QRCoder;
using static QRCoder.QRCodeGenerator;

namespace RIdezuv.QR;

/// <summary>Draws QR codes, each with its quiet zone of four modules.</summary>
public static class QRGenerator
{
    public const int PIXELS_PER_MODULE = 20;

    private const int BytesPerPixel = 4;

    public static Bitmap EncodeString(string text) => EncodeString(text, Color.Black, Color.White);

    /// <exception cref="QRCoder.Exceptions.DataTooLongException">No symbol holds that much at the level.</exception>
    public static Bitmap EncodeString(string text, Color dark, Color light, ECCLevel level = ECCLevel.L)
    {
        using var symbol = GenerateQrCode(text, level);
        var modules = symbol.ModuleMatrix;
        var side = modules.Count * PIXELS_PER_MODULE;
        var (darkPixel, lightPixel) = (BytesOf(dark), BytesOf(light));
        // The matrix includes the quiet zone: the smallest symbol has 21 + 8 = 29 modules, so 580
        // pixels a side and 1,345,600 bytes.
        var pixels = new byte[side * side * BytesPerPixel];
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var isDark = modules[y / PIXELS_PER_MODULE][x / PIXELS_PER_MODULE];
            (isDark ? darkPixel : lightPixel).CopyTo(pixels, (y * side + x) * BytesPerPixel);
        }
        return new(side, side, pixels);
    }

    /// <summary>
    /// Scales channels from 0..1 to 0..255, in the order red, green, blue, alpha.
    /// </summary>
    private static byte[] BytesOf(Color color) =>
        [
            .. new[] { color.R, color.G, color.B, color.A }.Select(part =>
                (byte)MathF.Round(part * byte.MaxValue)
            ),
        ];
}
