/*
 * Runs a driven game whose account platform is a loopback server, and checks how a house advert is
 * fetched, shown, claimed and replaced. The constructor offers a small poster and launches the
 * game; SwitchOn turns it into a television and leaves time for the first fetch. Show then opens
 * the advert with `rewards.Add` as the opener's callback, and Claim presses the dialog's button.
 * The `rewards` list therefore records, in order, what the opener was told, and a callback that
 * runs twice shows up as an extra entry. xUnit makes a new instance for each test, so no answers
 * or rewards carry over.
 */
using Cubefall.Servers;
using SkiaSharp;

namespace Cubefall.Game.Tests;

public sealed class HouseAdvertTests : IDisposable
{
    private const string FetchPath = "/api/Adv/get_adv";
    private const string ClaimPath = "/api/Adv/get_adv_reward";
    private const string Link = "https://example.com/app";

    private readonly LoopbackServer server = new();
    private readonly List<bool> rewards = [];
    private readonly GameDriver game;

    public HouseAdvertTests()
    {
        OfferPoster("/poster.png", width: 8);
        game = GameDriver.Launch(Saves.Settled, Online.AccountsAt(server.Address));
        // The claim request must carry this ID, as `app_id=app-7`.
        game.WithFlags(new() { ["TavoAppID"] = "app-7" });
    }

    /// <summary>
    /// Looked up again on each use, because a dialog that is closed and reopened need not be the
    /// same object.
    /// </summary>
    private TavoAdDialog Dialog => game.Showing<TavoAdDialog>();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void An_advert_shows_is_claimed_and_makes_way_for_the_next()
    {
        server.Answer(ClaimPath, """{"code":1,"data":{"reward":true}}""");
        SwitchOn();
        Show();
        // The poster is 8 wide, as the constructor asks, and 4 high, as OfferPoster fixes it.
        Assert.Equal((new(8, 4), Link), (Dialog.img.Picture?.Size, QRCodeTests.Scan(Dialog.QRCode.Picture)));
        Assert.Equal(
            (true, false, false),
            (Dialog.goInstall.Active, Dialog.goView.Active, Dialog.btnBack.Object.Active)
        );
        Claim();

        Assert.Equal([true], rewards);
        Assert.False(game.IsShowing<TavoAdDialog>());
        Assert.Equal("app_id=app-7&udid=test-device&adv_id=12", server.RequestsTo(ClaimPath).Single().Text);
        // One fetch belongs to SwitchOn; by now a second has been made, for the advert that
        // follows the claimed one.
        Assert.Equal(2, server.RequestsTo(FetchPath).Count);

        // The picture now comes from the cache, and a claim that grants nothing is not made twice.
        server.Answer(ClaimPath, """{"code":1,"data":{"reward":false}}""");
        Show();
        Assert.NotNull(Dialog.img.Picture);
        Assert.Single(server.RequestsTo("/poster.png"));
        Claim();
        Claim();
        // Two presses add just one false: the first claim is answered without a reward, and the
        // second never reaches the opener.
        Assert.Equal([true, false], rewards);
        Assert.True(game.Reads("奖励已经领取过啦"));
        // The back button is hidden when the dialog opens, as asserted above, so time has to pass
        // before it can be clicked.
        game.Wait(seconds: 2);
        game.Click(Dialog.btnBack);
        Assert.False(game.IsShowing<TavoAdDialog>());
    }

    [Theory]
    [InlineData("the save")]
    [InlineData("http://192.0.2.1/poster.png")]
    public void A_picture_is_taken_neither_from_the_players_files_nor_in_the_clear(string picture)
    {
        // Attribute arguments must be constants, so "the save" is a marker that is turned here
        // into a file URI for this game's own save.
        Offer(picture == "the save" ? new Uri(game.SavePath).AbsoluteUri : picture);
        SwitchOn();
        Show();
        Assert.Equal(1, game.Log.ExpectError("is not an https address, or an http address on this machine"));
        Assert.DoesNotContain(game.Network.Asked, asked => asked.Host == "192.0.2.1");
        Assert.Null(Dialog.img.Picture);
    }

    [Fact]
    public void A_second_press_makes_no_second_claim()
    {
        server.Answer(ClaimPath, """{"code":1,"data":{"reward":true}}""");
        SwitchOn();
        Show();
        // Both calls are made with no frame between them, so the second comes before the first can
        // be answered. Claim would not do here, since it waits after its click.
        Dialog.GetReward();
        Dialog.GetReward();
        game.WaitWithAnswers(seconds: 0.3);

        Assert.Equal([true], rewards);
        Assert.Single(server.RequestsTo(ClaimPath));
    }

    [Fact]
    public void A_picture_can_be_waited_for_and_a_huge_one_is_refused()
    {
        SwitchOn();
        var advert = Client.Ins.Ads.TavoAdInfo!;
        advert.LoadADTexture();
        // Nothing steps the game after LoadADTexture, so the call itself has to wait until the
        // picture is there.
        Assert.Equal((new(8, 4), Link), (advert.ADTexture?.Size, QRCodeTests.Scan(advert.QRCodeTexture)));

        OfferPoster("/huge.png", width: 9000);
        // Closing the advert makes the game fetch another, and that one has the huge poster.
        // Without it Show would use the advert already loaded.
        Client.Ins.Ads.CloseTavoAd();
        game.WaitWithAnswers(seconds: 0.1);
        Show();
        Assert.Equal(1, game.Log.ExpectError("Download Texture Fail!"));
        Assert.Null(Dialog.img.Picture);
    }

    [Fact]
    public void A_completion_that_fails_is_not_called_again()
    {
        SwitchOn();
        var calls = 0;
        // The number in the message tells the calls apart: a second call would raise `calls` to 2
        // and log "Call 2".
        Client.Ins.Ads.TavoAds!.GetAd((_, _, _) => throw new InvalidOperationException($"Call {++calls}"));
        game.WaitWithAnswers(seconds: 0.1);
        Assert.Equal((1, 1), (calls, game.Log.ExpectError("Call 1")));
    }

    [Fact]
    public void A_bad_server_ends_each_fetch_and_claim_once_and_the_advert_stays()
    {
        SwitchOn();
        var advert = Client.Ins.Ads.TavoAdInfo!;
        foreach (var fault in Enum.GetValues<ServerFault>())
        {
            using var bad = new BadServer(fault);
            Online.MoveTo(bad);
            // The fetch and the claim report to the same list, so it must hold exactly two
            // failures once both have ended.
            Client.Ins.Ads.TavoAds!.GetAd((ok, _, _) => rewards.Add(ok));
            advert.GetReward(rewards.Add);
            game.WaitWithAnswers(seconds: 0.1, bad.Patience);
            Assert.Equal([false, false], rewards);
            // Depends on the order of the enum: the faults up to and including ErrorStatus must
            // log one error for the fetch and one for the claim. For later faults the log is not
            // checked.
            if (fault <= ServerFault.ErrorStatus)
                Assert.Equal(2, game.Log.ExpectError("[TavoAds]"));
            rewards.Clear();
        }
        Assert.Same(advert, Client.Ins.Ads.TavoAdInfo);
    }

    [Fact]
    public void A_malformed_advert_is_a_failure_that_the_opener_hears_of()
    {
        server.Answer(FetchPath, """{"code":1,"data":{"id":1}}""");
        SwitchOn();
        Show();
        Assert.Equal([false], rewards);
        // Two errors are logged over SwitchOn and Show together, yet the opener hears a single
        // false.
        Assert.Equal(2, game.Log.ExpectError(nameof(JInvalidTypeException)));
        Assert.False(game.IsShowing<WaitTip>() || game.IsShowing<TavoAdDialog>());
    }

    [Fact]
    public void Only_a_television_has_house_adverts()
    {
        game.WaitForScene("Main");
        Show();
        Assert.False(Client.Ins.Ads.IsTavoAdReady);
        // The game was never made a television, so nothing is asked of the server, and the
        // opener's callback is not called even with a failure.
        Assert.Empty(server.Requests);
        Assert.Empty(rewards);
    }

    [Fact]
    public void The_hide_window_follows_the_local_week()
    {
        SwitchOn();
        // Shows that an advert is ready before any window is set, so a '-' below can come only
        // from the window.
        Assert.True(Client.Ins.Ads.IsTavoAdReady);

        // For each day from Monday to Sunday, whether adverts show.
        Assert.Equal("-----++", Week("[[1,5],[9,18]]", hour: 9));
        // The closing hour is outside the window: 9 to 18 hides at 9 but no longer at 18.
        Assert.Equal("+++++++", Week("[[1,5],[9,18]]", hour: 18));
        // A first day later than the last wraps round the weekend, so 5 to 1 hides Friday,
        // Saturday, Sunday and Monday.
        Assert.Equal("-+++---", Week("[[5,1],[0,24]]", hour: 0));
        // Day 0 is Sunday, so 0 to 3 hides Sunday to Wednesday.
        Assert.Equal("---+++-", Week("[[0,3],[0,24]]", hour: 23));
        Assert.Equal("++-++++", Week("[[3,3],[10,12]]", hour: 11));
        // A last day past the end of the week does not wrap: 5 to 9 hides Friday to Sunday and
        // leaves Monday and Tuesday alone.
        Assert.Equal("++++---", Week("[[5,9],[0,24]]", hour: 5));

        // Gives one character a day. The second of the month used here is a Monday, so `Range(2,
        // 7)` runs from Monday to Sunday.
        string Week(string window, int hour) =>
            string.Concat(
                Enumerable
                    .Range(2, 7)
                    .Select(day =>
                    {
                        game.Time.Now = new(2026, 3, day, hour, 0, 0, TimeSpan.Zero);
                        Client.Ins.Config.UpdateThirdConfig(new() { ["AdHideTime"] = JArray.Parse(window) });
                        return Client.Ins.Ads.IsTavoAdReady ? '+' : '-';
                    })
            );
    }

    /// <summary>
    /// Answer returns the address at which it serves the bytes, and that address goes straight into
    /// the advert.
    /// </summary>
    private void OfferPoster(string path, int width)
    {
        using var poster = new SKBitmap(width, 4);
        Offer(server.Answer(path, poster.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray()));
    }

    /// <summary>
    /// With three dollar signs only triple braces are filled in, so the single and double braces
    /// stay as JSON. A later call replaces the advert that the next fetch receives.
    /// </summary>
    private void Offer(string picture) =>
        server.Answer(
            FetchPath,
            $$$"""{"code":1,"data":{"id":12,"type":1,"url":"{{{Link}}}","img":"{{{picture}}}"}}"""
        );

    private void SwitchOn()
    {
        game.AsTelevision();
        game.WaitWithAnswers(seconds: 1.5);
    }

    private void Show()
    {
        Client.Ins.Ads.ShowTavoAd(rewards.Add);
        game.WaitWithAnswers(seconds: 0.5);
    }

    private void Claim()
    {
        game.ClickOn("Claim reward");
        game.WaitWithAnswers(seconds: 0.3);
    }
}
