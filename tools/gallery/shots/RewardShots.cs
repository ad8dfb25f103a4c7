/*
 * Pictures the dialogs that give the player something: gifts, bank, offline earnings, daily
 * sign-in, lucky wheel and boosts. Each shot starts its own game from a prepared save, then moves
 * between states either by pressing a dialog's buttons or by changing the modules behind
 * Client.Ins directly. Those changes stay in the running game, so the pictures within one shot
 * depend on their order.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class RewardShots
{
    [Shot("gifts")]
    public static void Gifts(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(8), studio.Options);
        studio.SnapDialog(game, "coins", AdsCoinDialog.Show);
        studio.SnapDialog(game, "diamonds", AdsDiamondDialog.Show);
        // Changed in the running game, so the dialog just pictured with gifts left is shown again
        // without any.
        Client.Ins.DailyGift.FreeNum = 0;
        studio.SnapDialog(game, "used-up", AdsDiamondDialog.Show);
    }

    [Shot("bank")]
    public static void Bank(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        studio.SnapDialog(game, "low", BankDialog.Show);
        Client.Ins.Bank.AddBankCoin(1_000_000);
        BankDialog.Show();
        Snap(studio, game, "full");
        game.Showing<BankDialog>().BtnAdsGetCoin();
        Snap(studio, game, "paying", after: 0.2);
    }

    [Shot("offline")]
    public static void Offline(Studio studio)
    {
        using var game = GameDriver.Start(Saves.BackAfterAnHour(), studio.Options);
        Snap(studio, game, "arriving", after: 1.2);
        Snap(studio, game, "offer", after: 2);
    }

    [Shot("sign-in")]
    public static void SignIn(Studio studio)
    {
        // The number is the days already signed, so 0 pictures the first day, 3 the fourth and 6
        // the last. The using inside the loop gives each of them a fresh game.
        foreach (var (signed, moment) in new[] { (0, "first"), (3, "fourth"), (6, "last") })
        {
            using var game = GameDriver.Start(Saves.Settled.WithSignedDays(signed), studio.Options);
            game.WaitUntil(game.IsShowing<DailySignDialog>);
            Snap(studio, game, moment);
            game.Showing<DailySignDialog>().BtnSign();
            Snap(studio, game, $"{moment}-signed", after: 2.2);
        }
    }

    [Shot("wheel")]
    public static void Wheel(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(500), studio.Options);
        LuckyTurnDialog.Show();
        Snap(studio, game, "still");
        studio.SnapDialog(game, "upgrade", LuckyTurnUpgradeDialog.Show);
        while (Client.Ins.LuckyTurn.UpgradeTimes < LuckyTurnModule.MaxUpgradeTimes)
            Client.Ins.LuckyTurn.Upgrade();
        studio.SnapDialog(game, "upgraded", LuckyTurnUpgradeDialog.Show);
        game.Showing<LuckyTurnDialog>().BtnAds();
        Snap(studio, game, "turning", after: 1.3);
        Snap(studio, game, "prize", after: 3.2);
        // These turns go straight to the module and not through the dialog's button, hence the
        // RefreshInfo call before the picture.
        while (Client.Ins.LuckyTurn.TodayTurnTimes < Client.Ins.LuckyTurn.MaxTurnTimes)
            Client.Ins.LuckyTurn.Turn();
        game.Showing<LuckyTurnDialog>().RefreshInfo();
        Snap(studio, game, "used-up", after: 2.2);
    }

    [Shot("boosts")]
    public static void Boosts(Studio studio)
    {
        using var game = GameDriver.Start(
            Saves.Settled.With("ModGame", "doubleSpeedTime", 700),
            studio.Options
        );
        foreach (
            var (show, name) in new (Action, string)[]
            {
                (AutoComposeDialog.Show, "merge"),
                (DoubleSpeedDialog.Show, "speed"),
            }
        )
        {
            // Either Show method must bring up a BoostDialog, since the button is looked up by
            // that type whichever boost is shown.
            show();
            Snap(studio, game, name);
            game.Showing<BoostDialog>().BtnAdsFree();
            Snap(studio, game, $"{name}-rocket", after: 0.9);
            game.Wait(seconds: 1);
            game.Tap(Key.Escape);
            game.Step();
        }
    }

    /// <summary>
    /// Lets the game run on before the picture, half a second unless told otherwise. It opens and
    /// closes nothing itself, so the caller must have the dialog up.
    /// </summary>
    private static void Snap(Studio studio, GameDriver game, string moment, double after = 0.5)
    {
        game.Wait(after);
        studio.Snap(moment);
    }
}
