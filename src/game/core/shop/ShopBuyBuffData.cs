/// <summary>A row of the table "ShopBuyBuff".</summary>
public sealed class ShopBuyBuffData(JArray row) : ShopBuffData(row)
{
    public float BuyBuff => Fraction;
}
