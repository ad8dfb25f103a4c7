namespace Cubefall.Tools;

// What the coins and the spare diamonds go on.
internal sealed partial class Bot
{
    /// <summary>A buff is bought once it costs no more than this many of the buy button's cannons.</summary>
    private const double BuffWorthInCannons = 4;

    /// <summary>The way to the shop is worth it for a cannon that costs this share of merging one.</summary>
    private const double Bargain = 0.75;

    // The shop's two offers of cannons better than the buy button's.
    private const int LastLevelForCoins = 5;
    private const int LevelsBelowBestForDiamonds = 2;

    private static ShopModule Shop => Client.Ins.Shop;
    private static double QuickPrice => Shop.GetCannonPrice(Best.BuyCannonLv);

    /// <summary>The two lines are bought side by side.</summary>
    private static ShopBuffData? WantedBuff
    {
        get
        {
            ShopBuffData? next =
                Shop.MaxUnlockBuyBuffLv < Shop.MaxUnlockATKBuffLv
                    ? Shop.GetBuyBuffData(Shop.MaxUnlockBuyBuffLv + 1)
                    : Shop.GetATKBuffData(Shop.MaxUnlockATKBuffLv + 1);
            return next?.Price <= Math.Min(Player.Coin, BuffWorthInCannons * QuickPrice) ? next : null;
        }
    }

    /// <summary>The level that gives the most for its coins, which is worth saving up for.</summary>
    private static int BestValue =>
        Enumerable
            .Range(
                Best.BuyCannonLv,
                Math.Max(0, Math.Min(Best.Level, LastLevelForCoins) - Best.BuyCannonLv) + 1
            )
            .MinBy(level =>
                Shop.GetCannonPrice(level) / Math.Pow(2, level) * (level == Best.BuyCannonLv ? Bargain : 1)
            );

    private int? WantedCannon
    {
        get
        {
            if (EmptyCells == 0)
                return null;
            var forDiamonds = Best.Level - LevelsBelowBestForDiamonds;
            if (
                forDiamonds > LastLevelForCoins
                && Player.Diamond - Client.Ins.Cannon.cannonDic[forDiamonds].ShopCost >= habits.DiamondsKept
            )
                return forDiamonds;
            return Player.Coin >= Shop.GetCannonPrice(BestValue) ? BestValue : null;
        }
    }

    private int? WantedShopCannon => WantedCannon is var level && level != Best.BuyCannonLv ? level : null;

    private bool Spend()
    {
        if (WantedBuff is not null || WantedShopCannon is not null)
            hand.Click(game.OnBoard("Shop"));
        else if (WantedCannon is not null)
            hand.Click(game.OnBoard("Buy"));
        else
            return false;
        return true;
    }

    /// <summary>The shop's next button to press; none when the shopping is done.</summary>
    private SceneObject? Browse(ShopDialog shop)
    {
        if (WantedBuff is { } buff)
            return shop.goBuffPanel.Active
                ? game.AllShowing<BuffItem>()
                    .Single(cell => cell.AtkBuffData == buff || cell.BuyBuffData == buff)
                    .goBuy
                : shop.buff.Object;
        if (WantedShopCannon is not { } level)
            return null;
        if (!shop.goCannonPanel.Active)
            return shop.cannon.Object;
        var offer = game.ShopCell(level);
        return level > LastLevelForCoins ? offer.btnDiamondBuy.Object : offer.btnCoinBuy.Object;
    }
}
