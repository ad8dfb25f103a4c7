namespace GameClient;

/// <summary>A row of the table "Enemy": the cubes of one rank.</summary>
public sealed class EnemyData(JArray row)
{
    private const int FirstWeightCell = 4;
    private const int MostDiamonds = 5;

    public int ID { get; } = row[0].AsInt();
    public int Level { get; } = row[1].AsInt();
    public long MinLife { get; } = row[2].AsInt();
    public long MaxLife { get; } = row[3].AsLong();

    /// <summary>The weights of paying one to five diamonds, by the position of their cells.</summary>
    public IReadOnlyDictionary<int, int> GetDiamondDic { get; } =
        Enumerable.Range(FirstWeightCell, MostDiamonds).ToDictionary(cell => cell, cell => row[cell].AsInt());

    /// <summary>What one diamond cube pays; 0 when no payout has any weight.</summary>
    public int GetRandomDiamond()
    {
        var draw = Dice.Int(0, GetDiamondDic.Values.Sum()) + 1;
        for (var diamonds = 1; diamonds <= MostDiamonds; diamonds++)
        {
            draw -= GetDiamondDic[FirstWeightCell + diamonds - 1];
            if (draw <= 0)
                return diamonds;
        }
        return 0;
    }
}
