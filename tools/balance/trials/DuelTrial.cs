using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Duels up and down the ranks, with the attack that each recommends and the usual buffs.</summary>
internal static class DuelTrial
{
    private static readonly int[] ranks = [1, 2, 3, 5, 8, 12, 16, 20, 25, 30, 35, 40, 45, 48, 50];

    public static Outcome Run(DriverOptions options)
    {
        var idle = ranks.Select(rank => Fight(rank, tapsPerSecond: 0)).ToList();
        var losses = idle.Count(duel => !duel.IsWon);
        return new([
            .. Duel.Judge([.. ranks.Select(rank => Fight(rank, Duel.UsualTaps))]),
            new(
                "no taps lose",
                $"{losses} of {idle.Count}, in {idle.Max(duel => duel.Seconds):0} s",
                losses == idle.Count
            ),
        ]);

        Duel Fight(int rank, double tapsPerSecond)
        {
            var save = Saves
                .Settled.WithRank(rank)
                .WithFiring(Lineup.Recommended(rank, options))
                .WithAttackBuff(Lineup.UsualBuff(rank));
            // A seed of its own, or every rank would draw the same opponent.
            using var game = GameDriver.Start(save, options with { Seed = options.Seed * 100 + rank });
            game.StartDuel();
            return Duel.Play(game, tapsPerSecond);
        }
    }
}
