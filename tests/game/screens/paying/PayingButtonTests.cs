/*
 * Runs one theory per kind of payment over the rows of PayingButtons.All. Cases pairs the names of
 * one row type with the ways a press can go, and Row turns a name back into its row. The theory
 * starts a game from the row's save, opens the button, notes the goods, clicks and waits for the
 * row's time. AssertOutcome then checks what the three kinds have in common, and the theory adds
 * its own checks on the wallet, tips, dialogs and analytics.
 */
namespace Cubefall.Game.Tests;

/// <summary>Every button that costs coins, diamonds or a video, pressed through the pointer in every way that it can go.</summary>
public sealed class PayingButtonTests
{
    /// <summary>
    /// The three watched ways must pay, whatever has become of the dialog meanwhile; the last two
    /// must not.
    /// </summary>
    public enum Video
    {
        Watched,
        WatchedAfterItsDialogHasGone,
        WatchedUnderAnotherDialog,
        Cancelled,
        NoneReady,
    }

    public static TheoryData<string, bool> CoinCases => Cases<CoinButton, bool>([true, false]);
    public static TheoryData<string, bool> DiamondCases => Cases<DiamondButton, bool>([true, false]);
    public static TheoryData<string, Video> VideoCases => Cases<VideoButton, Video>(Enum.GetValues<Video>());

    [Theory]
    [MemberData(nameof(CoinCases))]
    public void Coins_buy_only_when_there_are_enough(string name, bool enough)
    {
        var row = Row<CoinButton>(name);
        using var game = GameDriver.Start(row.Save().WithCoins(0));
        var button = row.Open(game);
        // Read only now that the button is showing. At a cost of 100 the player gets 100 coins,
        // which must just do, or 99, which must not.
        var cost = row.Cost();
        var coins = enough ? cost : cost - 1;
        Client.Ins.Player.Coin = coins;
        var before = row.Goods();

        game.Click(button);
        game.Wait(row.Seconds);

        AssertOutcome(game, row, button, before, paid: enough);
        // Some prices are paid in whole coins.
        Assert.Equal(enough ? 0 : coins, Client.Ins.Player.Coin, tolerance: 0.999);
        // Compared with the live amount and not with zero, because a fraction of a coin may be
        // left over.
        if (enough && row.SavedAt is not null)
            Assert.Equal(Client.Ins.Player.Coin, game.SavedCoins);
        Assert.Equal(!enough, game.Reads("Not enough coins"));
        Assert.Equal(!enough, game.IsShowing<AdsCoinDialog>());
        Assert.Empty(VideoEvents(game));
    }

    [Theory]
    [MemberData(nameof(DiamondCases))]
    public void Diamonds_buy_only_when_there_are_enough(string name, bool enough)
    {
        var row = Row<DiamondButton>(name);
        // The cost is fixed in the row, so the diamonds can be in the save from the start: for a
        // cost of 20, either 20 or 19.
        var diamonds = enough ? row.Cost : row.Cost - 1;
        using var game = GameDriver.Start(row.Save().WithDiamonds(diamonds));
        var button = row.Open(game);
        var before = row.Goods();

        game.Click(button);
        game.Wait(row.Seconds);

        AssertOutcome(game, row, button, before, paid: enough);
        Assert.Equal(enough ? 0 : diamonds, Client.Ins.Player.Diamond);
        Assert.Equal(enough ? 0 : diamonds, game.SavedDiamonds);
        Assert.Equal(!enough, game.Reads("Not enough diamonds"));
        Assert.Equal(!enough && row.OffersFreeDiamonds, game.IsShowing<AdsDiamondDialog>());
        Assert.Empty(VideoEvents(game));
    }

    [Theory]
    [MemberData(nameof(VideoCases))]
    public void A_video_pays_once_and_only_when_watched_to_the_end(string name, Video video)
    {
        var row = Row<VideoButton>(name);
        using var game = GameDriver.Start(row.Save());
        game.Host.IsVideoReady = video != Video.NoneReady;
        // Keeps the video running until FinishVideo, which leaves time to close or cover the
        // dialog first.
        game.Host.Video = VideoEnding.Playing;
        var button = row.Open(game);
        var before = row.Goods();
        var watched = video is not (Video.Cancelled or Video.NoneReady);

        game.Click(button);
        // A dialog that closes at the press has already gone, so there is nothing left to close.
        if (video == Video.WatchedAfterItsDialogHasGone && !row.ClosesAtOnce)
            button.FindAbove<UIBehaviour>()!.CloseScreen();
        if (video == Video.WatchedUnderAnotherDialog)
            SettingDialog.Show();
        game.Step();
        if (video == Video.NoneReady)
            Assert.True(game.Reads("No video right now. Try again soon!"));
        else
            game.Host.FinishVideo(watched);
        game.Wait(row.Seconds);

        // The test closed the dialog itself, so the button must be gone even where the row's
        // dialog would stay open. The change is made to a copy of the row.
        if (video == Video.WatchedAfterItsDialogHasGone)
            row = row with { Closes = true };
        AssertOutcome(game, row, button, before, paid: watched);
        // A dialog that closes itself leaves what has opened above it.
        Assert.Equal(
            video == Video.WatchedUnderAnotherDialog && !row.LeavesTheScene,
            game.IsShowing<SettingDialog>()
        );
        // A labelled row reports the click, then the watching to the end if that happens. The
        // order and number must match exactly, so a second report would fail.
        string[] stages =
            row.Label is null || video == Video.NoneReady ? []
            : watched ? ["点击", "看完"]
            : ["点击"];
        Assert.Equal(stages.Select(stage => $"{row.Label}-{stage}"), VideoEvents(game));
        Assert.False(AudioManager.Ins.SfxSource.Muted);
    }

    private static void AssertOutcome(
        GameDriver game,
        PayingButton row,
        SceneObject button,
        double before,
        bool paid
    )
    {
        Assert.Equal(before + (paid ? row.Gain : 0), row.Goods(), row.Tolerance);
        // The saved value is held against the same sum as the live one, so SavedAt must count in
        // the same unit as Goods.
        if (paid && row.SavedAt is { } savedAt)
            Assert.Equal(before + row.Gain, savedAt(game.Saved).OptDouble(0), row.Tolerance);
        // ClosesAtOnce removes the button even when nothing was paid, and Closes only after
        // payment. LeavesTheScene is not looked at here.
        Assert.Equal(row.ClosesAtOnce || (paid && row.Closes), !button.Exists());
    }

    private static IEnumerable<string> VideoEvents(GameDriver game) =>
        game.Host.Events.Where(sent => sent.Id == "观看广告").Select(sent => sent.Label);

    /// <summary>
    /// A name may occur once per row type: a diamond row and a video row can share one, but two of
    /// the same type would make Single throw.
    /// </summary>
    private static TRow Row<TRow>(string name)
        where TRow : PayingButton => PayingButtons.All.OfType<TRow>().Single(row => row.Name == name);

    private static TheoryData<string, TWay> Cases<TRow, TWay>(TWay[] ways)
        where TRow : PayingButton
    {
        var cases = new TheoryData<string, TWay>();
        foreach (var row in PayingButtons.All.OfType<TRow>())
        foreach (var way in ways)
            cases.Add(row.Name, way);
        return cases;
    }
}
