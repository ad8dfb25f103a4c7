/// <summary>A row of the table "ShopATKBuff".</summary>
public sealed class ShopATKBuffData(JArray row) : ShopBuffData(row)
{
    public float ATKBuff => Fraction;
}
