namespace GameClient;

public sealed partial class RestingBaseManager
{
    /// <summary>How many levels higher the cannon is that an advert offers.</summary>
    public const int AdvertLevels = 2;

    /// <summary>Raised at every attempt to buy with coins, whether or not it succeeds.</summary>
    public static readonly ClientEvent EventBuyCannon = new();

    /// <summary>Buys a cannon with coins. When it cannot, it tells the player why and gives null.</summary>
    public Cannon? SpawnCannon(int level, bool isAdsUpLv)
    {
        EventBuyCannon.Trigger();
        if (SlotForPurchase() is not { } slot)
            return null;

        var client = Client.Ins;
        var data = Row(isAdsUpLv ? level + AdvertLevels : level);
        var price = client.Shop.GetCannonPrice(level);
        if (!CoinPrice.Check(price))
            return null;

        client.Shop[level]!.BuyTimes++;
        client.Player.UseCoin(price);
        return slot.Place(data);
    }

    /// <summary>Buys a cannon with diamonds. When it cannot, it tells the player why and gives null.</summary>
    public Cannon? SpawnDiamondCannon(int level)
    {
        if (SlotForPurchase() is not { } slot)
            return null;

        var data = Row(level);
        if (!DiamondPrice.CheckOrSell(data.ShopCost))
            return null;

        Client.Ins.Player.UseDiamond(data.ShopCost);
        return slot.Place(data);
    }

    /// <summary>Null when the bench is full.</summary>
    public Cannon? SpawnFreeCannon(int level) => GetEmptyRestBase()?.Place(Row(level));

    private static CannonData Row(int level) => Client.Ins.Cannon.cannonDic[level];

    /// <summary>The first empty bench slot; when there is none, the player is told so.</summary>
    public RestingBase? SlotForPurchase()
    {
        var slot = GetEmptyRestBase();
        if (slot is null)
            CommonTip.Show(LString.UI_CommonTip_2.ToLocalized());
        return slot;
    }
}
