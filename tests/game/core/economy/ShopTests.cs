/*
 * Tests cannon prices, the buffs that lower them or raise the attack, and the dot for the free
 * cannon. Where exact sums matter, SampleRows replaces the cannon or shop tables. Reloading sets
 * the module up afresh, so purchases and bought buffs are set only after it.
 */
namespace Cubefall.Game.Tests;

public sealed class ShopTests
{
    private static ShopModule Shop => Client.Ins.Shop;

    [Fact]
    public void Each_purchase_raises_the_price_of_its_own_level_only()
    {
        using var game = GameDriver.Start(Saves.Settled);
        SampleRows.Reload(
            Client.Ins.Cannon,
            "Cannon",
            "[1,1,1,1,'A',1,1,1,7,0,0,0],[2,2,1,1,'B',1,1,1,500,0,0,0]"
        );
        // Level 1 costs 100 although its row says 7, whereas level 2 starts at the 500 of its row.
        Assert.Equal(100, Shop.GetCannonPrice(1));

        Shop[1]!.BuyTimes = 10;
        Assert.Equal(196.7965, Shop.GetCannonPrice(1), 0.001);
        Assert.Equal(500, Shop.GetCannonPrice(2));

        // Each purchase adds about 7 percent to the last price, so five take 500 to about 701.
        // That is 666.35 / 0.95, since 666.35 is the same price with 5 percent off.
        Shop[2]!.BuyTimes = 5;
        Assert.Equal(666.35 / 0.95, Shop.GetCannonPrice(2), 0.01);
    }

    [Theory]
    [InlineData(1, 0, 0, 100)]
    [InlineData(1, 10, 0, 196.7965)]
    [InlineData(1, 10, 0.1f, 177.1168)]
    [InlineData(2, 5, 0.05f, 666.35)]
    public void A_price_grows_with_the_purchases_and_shrinks_with_the_discount(
        int level,
        int bought,
        float discount,
        double price
    )
    {
        using var game = GameDriver.Start(Saves.Settled);
        // The rank must give no discount of its own, or the one under test would not be the only
        // one.
        Assert.Equal(0, Client.Ins.Player.OnceMaxRank.BuyBuff);
        SampleRows.Reload(
            Client.Ins.Cannon,
            "Cannon",
            "[1,1,1,1,'A',1,1,1,7,0,0,0],[2,2,1,1,'B',1,1,1,500,0,0,0]"
        );
        SampleRows.Reload(
            Shop,
            ("ShopBuyBuff", FormattableString.Invariant($"[1,1,{discount},9]")),
            ("ShopATKBuff", "[1,1,0.5,9]")
        );
        Shop.MaxUnlockBuyBuffLv = 1;
        Shop[level]!.BuyTimes = bought;

        Assert.Equal(price, Shop.GetCannonPrice(level), 0.005);
    }

    [Fact]
    public void The_best_ranks_buffs_and_the_highest_bought_add_up()
    {
        using var game = GameDriver.Start(
            Saves
                .Settled.With("ModPlayer", "OnceMaxRank", 30)
                .With("ModShop", "MaxUnlockBuyBuffLv", 3)
                .WithAttackBuff(4)
        );
        var best = Client.Ins.Player.GetRankData(30)!;
        // The discounts are added and then taken off once: 10 and 5 percent would leave 0.85, not
        // 0.9 times 0.95.
        var share = 1 - best.BuyBuff - Shop.GetBuyBuffData(3)!.BuyBuff;

        Assert.Equal(100 * share, Shop.GetCannonPrice(1), 0.001);
        Assert.Equal(share, Shop.GetCannonPrice(9) / Client.Ins.Cannon.cannonDic[9].PriceFactor, 0.001);
        Assert.Equal(best.ATKBuff + Shop.GetATKBuffData(4)!.ATKBuff, Client.Ins.Game.ATKBuff);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_red_dot_waits_for_the_free_cannon(int topLevel, bool isOffered)
    {
        using var game = GameDriver.Start(Saves.Settled.WithUnlocked(topLevel));
        // One second is left until the offer, so the two waits end at 0.9 and 1.1 seconds, on
        // either side of it. Only a top level of 10 brings the dot.
        Shop.AdsTime = 1;

        game.Wait(0.9);
        Assert.False(Shop.NotifyMark.IsNotify);
        game.Wait(0.2);
        Assert.Equal(isOffered, Shop.NotifyMark.IsNotify);
    }
}
