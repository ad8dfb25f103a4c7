/// <summary>A row of the table "Bank".</summary>
public sealed class BankData(JArray row)
{
    /// <summary>The number of the rank.</summary>
    public int ID { get; } = row[0].AsInt();

    public double MaxCoin { get; } = row[1].AsDouble();

    /// <summary>The price of emptying the bank.</summary>
    public int CostDiamond { get; } = row[2].AsInt();
}
