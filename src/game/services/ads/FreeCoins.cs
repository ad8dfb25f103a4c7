namespace GameClient;

/// <summary>What a video pays a player who is short of coins: most of the quick-buy cannon's price.</summary>
public static class FreeCoins
{
    private const double ShareOfPrice = 0.75;

    public static double Offer =>
        Client.Ins.Shop.GetCannonPrice(Client.Ins.Cannon.UnlockMaxCannonData.BuyCannonLv) * ShareOfPrice;

    public static void Grant()
    {
        var coins = Offer;
        Client.Ins.Player.GetCoin(coins);
        CommonTip.ShowCoins(coins);
    }
}
