/*
 * Starts a coinless game at each of several ranks and lets a bot play until it has both a kill and
 * a coin, or ten minutes of game time are over.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>A player who has sold every cannon and spent everything must get going again with no video.</summary>
internal static class StrandedTrial
{
    public static Outcome Run(DriverOptions options) =>
        new([
            Finding.ForAll(
                "with nothing left, kills pay again within a visit",
                [1, 2, 5, 10, 20, 30, 40, 50],
                rank => Earns(rank, options)
            ),
        ]);

    private static bool Earns(int rank, DriverOptions options)
    {
        var save = Saves
            .Settled.WithRank(rank)
            .WithUnlocked(Lineup.Recommended(rank, options).Max())
            .WithCoins(0);
        using var game = GameDriver.Start(save, options);
        new Bot(game, new(), Clock.LongestFrame).PlayUntil(options.Now.AddMinutes(10), HasEarned);
        // Asked again, because play may also have ended by running out of time, which must count
        // as failure.
        return HasEarned();

        static bool HasEarned() => Client.Ins.Player is { DestroyEnemyNum: > 0, Coin: > 0 };
    }
}
