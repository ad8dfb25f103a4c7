/*
 * Checks how dialogs are reached from the board and which ones open by themselves after a start.
 * The first test takes each entry through the three ways a dialog can go away. The others prepare
 * a save with an absence or signed days and watch the order of the offline reward and the daily
 * sign-in. Most of them wait a second after the start, because these dialogs do not show at once.
 */
namespace Cubefall.Game.Tests;

public sealed class EntryTests
{
    [Theory]
    [InlineData("Shop", false, typeof(ShopDialog))]
    [InlineData("Rank", false, typeof(CareerDialog))]
    [InlineData("Duel", false, typeof(LeaderBoard))]
    [InlineData("Stages", false, typeof(ChooseSecretDialog))]
    [InlineData("Bank", false, typeof(BankDialog))]
    [InlineData("AutoMerge", false, typeof(AutoComposeDialog))]
    [InlineData("DoubleSpeed", false, typeof(DoubleSpeedDialog))]
    [InlineData("SignIn", true, typeof(DailySignDialog))]
    [InlineData("Wheel", true, typeof(LuckyTurnDialog))]
    [InlineData("Gifts", true, typeof(AdsDiamondDialog))]
    [InlineData("AddDiamonds", false, typeof(IAPDialog))]
    [InlineData("Redeem", true, typeof(RedeemCodeDialog))]
    public void A_dialog_opens_from_the_board_and_closes_by_its_button_by_Escape_and_by_a_restart(
        string entry,
        bool inDrawer,
        Type dialog
    )
    {
        using var game = GameDriver.Start(Saves.Settled.WithUnlocked(6));
        // The host's settings arrive as an event after the start and turn on purchases and redeem
        // codes, which the AddDiamonds and Redeem rows are about.
        game.Host.Raise("Config.Update", """{"SupportIAP":true,"SupportCDKey":true}""");
        game.Wait(seconds: 1);
        if (inDrawer)
            game.Open(() => game.Click(game.OnBoard("Daily")));

        game.Open(() => game.Click(game.OnBoard(entry)));
        // The dialog's type is known only at run time, so the showing components are filtered by
        // type. Single also fails if the entry opened the same dialog twice.
        game.Click(
            game.AllShowing<UIBehaviour>().Single(dialog.IsInstanceOfType).Object.FindBelow<MenuBackBtn>()!
        );
        Assert.False(ModMenu.Ins.IsDialogOpen);

        game.Open(() => game.Click(game.OnBoard(entry)));
        Assert.True(ModMenu.Ins.IsDialogOpen);
        game.Tap(Key.Escape);
        game.Step();
        Assert.False(ModMenu.Ins.IsDialogOpen);

        // The drawer that the dialog was opened from is the next thing that Escape closes.
        var drawer = game.Showing<MainBoardLeftPage>();
        // For an entry in the drawer, the Escape above must have closed the dialog alone. For the
        // others the drawer was never opened, and the next Escape must not open it.
        Assert.Equal(inDrawer, drawer.isOpen);
        game.Tap(Key.Escape);
        game.Step();
        Assert.False(drawer.isOpen);
        // Gives the drawer time to slide shut, so that the next click on Daily opens it again.
        game.Wait(seconds: 0.6);
        if (inDrawer)
            game.Open(() => game.Click(game.OnBoard("Daily")));

        game.Open(() => game.Click(game.OnBoard(entry)));
        // The dialog is left open on purpose: the restart itself has to clear it from the menu's
        // count of open dialogs.
        Client.Ins.RestartGame();
        game.WaitForScene(GameUIInterface.SCENE_MAIN);
        Assert.False(ModMenu.Ins.IsDialogOpen);
    }

    [Theory]
    [InlineData(28, false)]
    [InlineData(30, true)]
    public void Half_a_minute_away_brings_the_offline_reward_which_keeps_the_sign_in_back(
        int seconds,
        bool pays
    )
    {
        using var game = GameDriver.Start(Saves.Settled.WithCoins(0).WithSignedDays(1).WithAbsence(seconds));
        game.Wait(seconds: 1);

        Assert.Equal(pays, Client.Ins.Player.Coin > 0);
        // Exactly one of the two shows: the reward after 30 seconds away, the sign-in after 28.
        Assert.Equal(
            (pays, !pays),
            (game.IsShowing<OfflineRewardDialog>(), game.IsShowing<DailySignDialog>())
        );
        // Escape closes whichever dialog is showing. With 28 seconds that is the sign-in, which
        // must then stay closed, so pays is the right answer for the check below as well.
        game.Tap(Key.Escape);
        game.Wait(seconds: 0.5);
        Assert.False(Client.Ins.Sign.isOfflineRewardDialogShow);
        // The sign-in that the reward kept back comes once it is closed.
        Assert.Equal(pays, game.IsShowing<DailySignDialog>());
    }

    [Fact]
    public void However_slow_and_uneven_the_first_frames_the_sign_in_waits_for_the_offline_reward_to_close()
    {
        // Launch is used in place of Start so that the test itself steps the first frames and can
        // look between them.
        using var game = GameDriver.Launch(Saves.Settled.WithSignedDays(1).WithAbsence(3600));
        float[] frames = [0.4f, 0.02f, 0.25f, 0.1f, 0.6f, 0.05f];
        for (var frame = 0; !game.IsShowing<OfflineRewardDialog>(); frame++)
        {
            // The six lengths repeat, so frame 6 takes 0.4 seconds again. The limit of 200 below
            // makes the test fail instead of looping for ever if the reward never comes.
            game.Step(frames[frame % frames.Length]);
            Assert.False(game.IsShowing<DailySignDialog>());
            Assert.InRange(frame, 0, 200);
        }

        // Two more seconds show that the sign-in waits for the reward to be closed and not merely
        // for a delay to pass.
        game.Wait(seconds: 2);
        Assert.False(game.IsShowing<DailySignDialog>());
        game.Tap(Key.Escape);
        game.WaitUntil(game.IsShowing<DailySignDialog>, seconds: 1);
        Assert.False(game.IsShowing<OfflineRewardDialog>());
    }

    [Fact]
    public void Nothing_opens_by_itself_during_the_tutorial()
    {
        // An empty save puts the player in the tutorial, and an hour away would otherwise be
        // enough for the offline reward.
        using var game = GameDriver.Start(new JObject().WithAbsence(seconds: 3600));
        game.Wait(seconds: 1);

        Assert.False(game.IsShowing<OfflineRewardDialog>() || game.IsShowing<DailySignDialog>());
    }

    [Fact]
    public void The_sign_in_opens_by_itself_twice_a_day()
    {
        using var game = GameDriver.Start(Saves.Settled.WithSignedDays(1));
        // Each pass looks at one start and then restarts from what the game saved. The sign-in is
        // never signed, so the third start stays quiet because of the count of openings.
        foreach (var opens in (bool[])[true, true, false])
        {
            game.Wait(seconds: 1);
            Assert.Equal(opens, game.IsShowing<DailySignDialog>());
            game.Restart();
        }
    }
}
