/*
 * Pictures the store and redeem dialogs, and then the account screens as a television shows them.
 * The second shot starts its own loopback server, points the game's account address at it and
 * serves a drawn poster for the advert. Picture opens a screen, waits and snaps, but leaves the
 * screen open, so the shots tap Escape themselves where one has to go before the next.
 */
using Cubefall.Driver;
using Cubefall.Servers;
using SkiaSharp;

namespace Cubefall.Tools;

internal static class AccountShots
{
    [Shot("purchase")]
    public static void Purchases(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(3, 2), studio.Options);
        Picture(game, studio, "store", IAPDialog.Show);
        game.Tap(Key.Escape);
        Picture(game, studio, "redeem", RedeemCodeDialog.Show);
    }

    [Shot("account")]
    public static void Television(Studio studio)
    {
        // Declared before the game so that it is disposed after it: the game has a server to talk
        // to for as long as it runs.
        using var server = new LoopbackServer();
        var poster = server.Answer("/poster.png", Poster());
        // The three dollar signs make {{{poster}}} the only insertion, so the doubled braces that
        // close the JSON stay as text.
        server.Answer(
            "/api/Adv/get_adv",
            $$$"""{"code":1,"data":{"id":1,"type":1,"url":"https://example.com/app","img":"{{{poster}}}"}}"""
        );
        using var game = GameDriver.Launch(
            Saves.WithBench(3, 2),
            studio.Options with
            {
                HostSettings = new() { AccountApiUrl = new(server.Address) },
            }
        );
        game.WithFlags(new() { ["SupportQRCode"] = true });
        game.AsTelevision();
        game.WaitWithAnswers(seconds: 2);

        Picture(game, studio, "agreement", () => DADuzaUI.Show("", onLogin: null, showBindCard: false));
        // The login page and the ones up to the card belong to this one dialog, so they are
        // switched in place with no Escape between them. The fields are filled first so that the
        // login picture shows text in them.
        var pass = game.Showing<DADuzaUI>();
        (pass.inpLoginUserName.Value, pass.inpLoginPassword.Value) = ("cube_fan", "a secret");
        Picture(game, studio, "login", pass.ShowLogin);
        Picture(game, studio, "register", pass.ShowRegister);
        Picture(game, studio, "recovery", pass.ShowFindPassword);
        Picture(game, studio, "card", pass.ShowBindCard);
        game.Tap(Key.Escape);
        Picture(game, studio, "link", () => QRCodeDialog.Show("https://example.com/help"));
        game.Tap(Key.Escape);
        Picture(game, studio, "advert", () => Client.Ins.Ads.ShowTavoAd(null));
    }

    // Long enough for an advert's close button to appear.
    private static void Picture(GameDriver game, Studio studio, string moment, Action open)
    {
        open();
        game.WaitWithAnswers(seconds: 3.2);
        studio.Snap(moment);
    }

    private static byte[] Poster()
    {
        // The circle is centred at 640 / 2 and 420 / 2, and its radius of 140 leaves 70 pixels
        // above and below.
        using var poster = new SKBitmap(640, 420);
        using var canvas = new SKCanvas(poster);
        using var sun = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.Clear(SKColors.Coral);
        canvas.DrawCircle(320, 210, 140, sun);
        return poster.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
    }
}
