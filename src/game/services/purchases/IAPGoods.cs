namespace GameClient;

/// <summary>
/// Reads what a purchase grants: an array of [kind, amount] entries. Anything else in it is skipped, and so is an
/// amount that is negative or beyond an int, which would otherwise wrap round into another number.
/// </summary>
public static class IAPGoods
{
    public static IEnumerable<int> DiamondAmounts(JArray goods) =>
        from entry in goods.OfType<JArray>()
        where entry.Count > 1 && entry[0].OptInt(0) == (int)IAPItemType.Diamond
        let amount = entry[1].OptLong(0)
        where amount is >= 0 and <= int.MaxValue
        select (int)amount;

    public static int Diamonds(JArray goods) =>
        int.CreateSaturating(DiamondAmounts(goods).Sum(amount => (long)amount));
}
