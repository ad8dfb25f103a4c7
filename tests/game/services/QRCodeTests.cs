/*
 * Reads generated QR pictures back with ZXing, to check that they hold their text, are no larger
 * than needed and stand upright. Scan also serves the house advert tests.
 */
using RIdezuv.QR;
using ZXing;

namespace Cubefall.Game.Tests;

public sealed class QRCodeTests
{
    /// <summary>What a scanner reads.</summary>
    internal static string? Scan(Picture? picture)
    {
        // Fails the test on null or on any other kind of picture, so a null result means that no
        // code could be read.
        var code = Assert.IsType<Bitmap>(picture);
        return new BarcodeReaderGeneric
        {
            Options = { PureBarcode = true, PossibleFormats = [BarcodeFormat.QR_CODE] },
        }
            .Decode(code.Pixels.ToArray(), code.Width, code.Height, RGBLuminanceSource.BitmapFormat.RGBA32)
            ?.Text;
    }

    /// <summary>
    /// A module is 20 pixels and the quiet zone 4 modules a side: (21 + 8) × 20 = 580 and (25 + 8)
    /// × 20 = 660. The smallest code holds 17 bytes or 25 capitals; the Chinese text takes 13 + 2 ×
    /// 3 = 19 bytes.
    /// </summary>
    [Theory]
    [InlineData("https://a.bc/defg", 580)]
    [InlineData("https://a.bc/defgh", 660)]
    [InlineData("HTTPS://A.BC/DEFGHIJKLMNO", 580)]
    [InlineData("https://a.bc/礼物", 660)]
    public void A_code_is_the_smallest_that_holds_its_text_and_stands_upright(string text, int side)
    {
        var code = QRGenerator.EncodeString(text);

        Assert.Equal((side, side, text), (code.Width, code.Height, Scan(code)));
        // The quiet zone, the corner of a finder, and the module that is always dark beside the lower one.
        Assert.Equal([255, 0, 0], new[] { Red(79, 79), Red(80, 80), Red(12 * 20, side - 12 * 20) });

        int Red(int x, int y) => code.Pixels[(y * side + x) * 4];
    }

    [Fact]
    public void A_television_shows_a_link_as_a_code_in_place_of_asking_the_host()
    {
        using var game = GameDriver.Start(Saves.Settled, prepare: game => game.AsTelevision());
        Client.Ins.Native.OpenNativeView("https://example.com/help");

        Assert.Equal("https://example.com/help", Scan(game.Showing<QRCodeDialog>().imgQRCode.Picture));
        Assert.Empty(game.Host.CallsOf(HostFunction.OpenWebView));
    }
}
