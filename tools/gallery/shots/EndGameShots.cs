/*
 * Checks that long numbers fit, by opening the game's dialogs, a duel and the return after an
 * absence on a very advanced save. Both shots build that save with Veteran and then change what
 * they need. The first walks through the dialogs with SnapDialog, which closes each one, and ends
 * with the duel; the second goes from a great offline reward to an empty purse.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Every screen that shows a number, with the longest numbers that play brings.</summary>
internal static class EndGameShots
{
    private static JObject Veteran(JObject save, int rank = 50) =>
        save.WithBench(46, 46, 47, 48, 44, 39, 40, 45, 0, 36, 28, 49)
            .WithFiring(50, 49, 50, 48, 50)
            .WithRank(rank)
            .WithCoins(888.88e15)
            .WithDiamonds(128_888)
            .WithScore(2888)
            .With("ModShop", "MaxUnlockATKBuffLv", 19)
            .With("ModShop", "MaxUnlockBuyBuffLv", 18);

    [Shot("end-game")]
    public static void Dialogs(Studio studio)
    {
        using var game = GameDriver.Start(Veteran(Saves.Settled), studio.Options);
        var best = Client.Ins.Cannon.UnlockMaxCannonData;
        // Half of the largest long is about 4.6e18: nineteen digits, with as much room again
        // before it would overflow.
        Client.Ins.Bank.AddBankCoin(long.MaxValue / 2);
        game.Wait(seconds: 8);
        studio.Snap("board");

        studio.SnapDialog(game, "shop", ShopDialog.Show);
        // The shop is opened inside the action, because the step before has closed it with Escape.
        studio.SnapDialog(game, "buffs", () => game.Click(game.OpenShop().buff));
        studio.SnapDialog(game, "career", CareerDialog.Show);
        studio.SnapDialog(game, "rank", ChangeRankDialog.Show);
        studio.SnapDialog(game, "rank-reward", RankRewardDialog.Show);
        studio.SnapDialog(game, "unlock", () => UnlockCannonDialog.Show(best));
        studio.SnapDialog(game, "offer", () => UpCannonLvDialog.Show(null));
        studio.SnapDialog(game, "sell", () => SellCannonDialog.Show(best, null));
        studio.SnapDialog(game, "bank", BankDialog.Show);
        studio.SnapDialog(game, "coins", AdsCoinDialog.Show);
        studio.SnapDialog(game, "leaderboard", LeaderBoard.Show);

        // Twelve wide letters make the name about as broad as one of that length can be.
        game.StartDuel(new("WWWWWWWWWWWW", 2500, [50, 49, 48, 47, 46]));
        game.TapAway(4, seconds: 9);
        studio.Snap("duel");
    }

    [Shot("end-game-return")]
    public static void Return(Studio studio)
    {
        // The zero comes after Veteran has set its 888.88e15 coins, so it is the later value that
        // the game starts with.
        var save = Veteran(Saves.BackAfterAnHour(), rank: 49).WithCoins(0).WithKillsForBoss();
        using var game = GameDriver.Start(save, studio.Options);
        game.Wait(seconds: 4);
        studio.Snap("offline");
        game.Tap(Key.Escape);
        // Spends the whole balance as it stands now, including what came in since the start.
        Client.Ins.Player.UseCoin(Client.Ins.Player.Coin);
        game.Wait(seconds: 1);
        studio.Snap("penniless");
    }
}
