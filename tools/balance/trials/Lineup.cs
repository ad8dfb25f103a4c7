using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>What a player of some rank fights with: the levels on the five firing slots, and the shop's buff.</summary>
internal static class Lineup
{
    private const int Slots = 5;

    /// <summary>How far below its best cannon a line's others may be.</summary>
    private const int Spread = 5;

    /// <summary>The strongest line that has no more than the recommended attack.</summary>
    public static int[] Recommended(int rank, DriverOptions options) =>
        Lines(rank, options).Where(line => line.Share <= 1).MaxBy(line => line.Share).Levels;

    /// <summary>The weakest line that has half of it.</summary>
    public static int[] Half(int rank, DriverOptions options) =>
        Lines(rank, options).Where(line => line.Share >= 0.5).MinBy(line => line.Share).Levels;

    /// <summary>The shop's attack buff that a player has by that rank: twenty of them, spread over fifty ranks.</summary>
    public static int UsualBuff(int rank) => rank * 20 / 50;

    private static IEnumerable<(int[] Levels, double Share)> Lines(int rank, DriverOptions options)
    {
        var tables = Tables.Of(options.Resources ?? GameContent.Open());
        var attack = tables
            .Rows("Cannon")
            .Select(row => new CannonData(row))
            .ToDictionary(row => row.Level, row => row.ATK);
        var ranks = tables.Required("Rank").GetReader();
        while (ranks.Read() && new RankData(ranks).Rank != rank) { }
        var recommended = new RankData(ranks).RecommendATK;

        return from best in attack.Keys
            from line in Completions([best])
            select (line, line.Sum(level => attack[level]) / recommended);
    }

    private static IEnumerable<int[]> Completions(int[] line) =>
        line.Length == Slots
            ? [line]
            : Enumerable
                .Range(1, line[^1])
                .Where(level => level >= line[0] - Spread)
                .SelectMany(level => Completions([.. line, level]));
}
