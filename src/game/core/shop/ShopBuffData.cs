/// <summary>A level of one of the shop's two buff lines. It replaces the levels below it.</summary>
public abstract class ShopBuffData(JArray row)
{
    public int ID { get; } = row[0].AsInt();
    public int Level { get; } = row[1].AsInt();
    public double Price { get; } = row[3].AsDouble();

    protected float Fraction { get; } = row[2].AsFloat();
}
