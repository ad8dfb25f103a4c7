/*
 * Derives a soak player's host options and starting save from its seed. Options depend on the seed
 * alone, while the save also draws from the caller's random source, so repeating one needs the
 * same random state too.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Where each seed's player begins.</summary>
internal static class StartingPoints
{
    private const int TopRank = 50;

    private static readonly string[] locales = ["en-US", "zh-CN", "zh-TW"];
    private static readonly HostSettings withStore = new()
    {
        TestStore = true,
        Config = """{"SupportIAP":true,"SupportCDKey":true,"SupportSNS":true,"SupportMoreGame":true}""",
    };

    /// <summary>
    /// Seeds must not be negative, as the remainder is an index. Locale and store both follow the
    /// remainder by three, so seeds 0, 3 and 6 pair en-US with the store.
    /// </summary>
    public static DriverOptions OptionsOf(int seed) =>
        new()
        {
            Seed = seed,
            Locale = locales[seed % locales.Length],
            UsesDesktopHost = true,
            HostSettings = seed % 3 == 0 ? withStore : new(),
        };

    /// <summary>One seed in four is a new game, and one in ten is at the end of the tables.</summary>
    public static JObject? SaveOf(int seed, Random random)
    {
        if (seed % 4 == 1)
            return null;
        var top = Tables.TopCannonLevel;
        // The upper bound is exclusive, so only multiples of ten start at the top.
        var level = seed % 10 == 0 ? top : random.Next(5, top);
        return Saves
            .BackAfterAnHour()
            .WithSignedDays(random.Next(7))
            .WithFiring(Cannons(5))
            .WithBench(Cannons(random.Next(15)))
            .WithRank(Math.Clamp(level + random.Next(-6, 3), 1, TopRank))
            .WithCoins(Math.Pow(10, random.Next(3, 19)))
            .WithDiamonds(random.Next(3000))
            .WithKillsForBoss();

        // Takes 0 to 3 off the level, so the lowest draw, 5, still gives cannons of at least 2.
        int[] Cannons(int count) => [.. Enumerable.Range(0, count).Select(_ => level - random.Next(4))];
    }
}
