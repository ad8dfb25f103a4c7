/*
 * Checks how the bench is restored from a save, how cannons are bought onto it and how the shop's
 * preview shows them. The purchases go through RestingBaseManager, which returns the new cannon,
 * or null when the player can't pay or no slot is free. The tests then compare the saved slots,
 * the money and the purchase count, and look for the dialog that explains a refusal.
 */
using Game;

namespace Cubefall.Game.Tests;

public sealed class BenchTests
{
    private static RestingBaseManager Bench => RestingBaseManager.Ins;

    [Fact]
    public void Of_a_save_that_does_not_fit_the_rest_is_restored_and_the_loss_is_logged()
    {
        // This makes 18 entries for 14 slots. Level 99 is lowered to the highest there is, -7
        // becomes an empty slot, -1 and -2 are kept, and the last four are dropped.
        int[] bench = [2, 0, -1, 99, -2, -7, .. Enumerable.Repeat(1, 12)];
        using var game = Slots.Quiet(Saves.WithBench(bench).WithFiring(1, -1, 0, 0, 2, 3));
        Board.Rebuild();

        Assert.Equal(
            [2, 0, -1, Client.Ins.Cannon.MaxCannonLevel, -2, 0, .. Enumerable.Repeat(1, 8)],
            game.SavedBench
        );
        // An entry of -1 is valid on the bench but not in a firing slot, where it turns into 0.
        Assert.Equal([1, 0, 0, 0, 2], game.SavedFiring);
        // The save is cut to these as it is read, so they must be the board's.
        Assert.Equal(
            (CannonModule.BenchSlots, CannonModule.FiringSlots),
            (game.Bench.Count, game.Firing.Count)
        );
        foreach (
            var loss in (string[])["has 18 entries", "has 6 entries", "level 99", "entry -7", "entry -1"]
        )
            Assert.Contains(game.Log.Lines, line => line.Message.Contains(loss));
    }

    [Fact]
    public void Coins_buy_the_level_at_its_price_and_an_advert_makes_it_two_higher()
    {
        using var game = Slots.Quiet(Saves.WithBench(9));
        var (player, price) = (Client.Ins.Player, Client.Ins.Shop.GetCannonPrice(4));
        // Brings the purse to exactly the price, so one purchase succeeds and the next must fail.
        player.GetCoin(price - player.Coin);

        Assert.NotNull(Bench.SpawnCannon(4, isAdsUpLv: true));
        Assert.Null(Bench.SpawnCannon(4, isAdsUpLv: false));

        Assert.True(game.IsShowing<AdsCoinDialog>());
        // Level 4 was bought and 4 + 2 = 6 delivered, yet the purchase counts for level 4, whose
        // price was paid.
        Assert.Equal([9, 6, 0], game.SavedBench.Take(3));
        Assert.Equal((0, 1), (player.Coin, Client.Ins.Shop[4]!.BuyTimes));
    }

    [Fact]
    public void Diamonds_buy_a_cannon_without_raising_its_price_in_coins()
    {
        using var game = Slots.Quiet(Saves.WithBench(9).WithDiamonds(0));
        // Enough diamonds for one cannon, so the second purchase ends in the dialog.
        Client.Ins.Player.GetDiamond(Client.Ins.Cannon.cannonDic[4].ShopCost);

        Assert.NotNull(Bench.SpawnDiamondCannon(4));
        Assert.Null(Bench.SpawnDiamondCannon(4));

        Assert.True(game.IsShowing<AdsDiamondDialog>());
        Assert.Equal([9, 4, 0], game.SavedBench.Take(3));
        // BuyTimes stays at 0, which keeps purchases with diamonds out of the coin price.
        Assert.Equal((0, 0), (Client.Ins.Player.Diamond, Client.Ins.Shop[4]!.BuyTimes));
    }

    [Fact]
    public void A_full_bench_takes_nothing_and_charges_nothing()
    {
        // Fourteen different levels fill each slot, and the purse is full, so lack of room is what
        // stops the purchases.
        using var game = Slots.Quiet(
            Saves.WithBench([.. Enumerable.Range(1, 14)]).WithCoins(1e6).WithDiamonds(99)
        );

        Assert.Null(Bench.SpawnCannon(1, isAdsUpLv: false));
        Assert.Null(Bench.SpawnDiamondCannon(1));
        Assert.Null(Bench.SpawnFreeCannon(1));

        Assert.Equal((1e6, 99), (Client.Ins.Player.Coin, Client.Ins.Player.Diamond));
        Assert.True(game.IsShowing<CommonTip>());
    }

    [Fact]
    public void The_preview_follows_the_level_for_sale_and_turns_the_best_cannon_while_time_stands_still()
    {
        using var game = Slots.Quiet(Saves.WithBench(1));
        var show = BuyCannonShow.Ins;
        var top = Client.Ins.Cannon.cannonDic[20];
        Client.Ins.Cannon.ReFreshUnlockMaxCannonData(top);
        // Outside the career view the preview shows the level the best cannon puts on sale, not
        // that cannon itself.
        Assert.Equal(top.BuyCannonLv, Shown().Data.Level);

        (show.isCareerShow, Clock.Scale) = (true, 0);
        show.RefreshInfo();
        game.Wait(seconds: 12.5);

        // The career view shows the best cannon itself at ten times its size. It must have turned
        // although the clock's scale is 0, so the turning follows unscaled time.
        Assert.Equal((top, new Vector3(10)), (Shown().Data, Shown().Transform.LocalScale));
        Assert.Equal(1, Shown().Transform.Forward.X, tolerance: 0.01);

        // Single also makes sure that a refresh removes the model shown before.
        Cannon Shown() => Assert.Single(show.Transform.Children).Get<Cannon>();
    }
}
