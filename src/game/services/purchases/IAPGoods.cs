namespace GameClient;

/// <summary>Reads what a purchase grants: an array of [kind, amount] entries. Anything else in it is skipped.</summary>
public static class IAPGoods
{
    public static IEnumerable<int> DiamondAmounts(JArray goods) =>
        from entry in goods.OfType<JArray>()
        where entry.Count > 1 && entry[0].OptInt(0) == (int)IAPItemType.Diamond
        select entry[1].OptInt(0);

    public static int Diamonds(JArray goods) =>
        int.CreateSaturating(DiamondAmounts(goods).Sum(amount => (long)amount));
}
