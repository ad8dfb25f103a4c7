namespace GameClient;

/// <summary>A row of the table "Battle": what climbing pays within one band of rankings.</summary>
public sealed class BattleData(JArray row)
{
    public int ID { get; } = row[0].AsInt();

    /// <summary>The worst ranking of the band, which is the larger number.</summary>
    public int MinRanking { get; } = row[1].AsInt();

    /// <summary>The first ranking that is too good for the band.</summary>
    public int MaxRanking { get; } = row[2].AsInt();

    /// <summary>The places to climb for one reward.</summary>
    public int RankingSpan { get; } = row[3].AsInt();

    public int RewardDiamond { get; } = row[4].AsInt();
}
