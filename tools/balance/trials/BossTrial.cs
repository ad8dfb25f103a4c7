using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// Each rank's boss against its recommended attack and against half of it. The figure leaves the shop's buffs out,
/// so the full attack fights with none, and the half with the usual ones.
/// </summary>
internal static class BossTrial
{
    private const int TopRank = 50;

    public static Outcome Run(DriverOptions options)
    {
        // The top rank has nothing to fight for.
        var ranks = Enumerable.Range(1, TopRank - 1);
        return new([
            Finding.ForAll(
                "beaten at the recommended attack",
                ranks,
                rank => IsBeaten(rank, Lineup.Recommended(rank, options), buff: 0, options)
            ),
            Finding.ForAll(
                "not beaten at half of it",
                ranks,
                rank => !IsBeaten(rank, Lineup.Half(rank, options), Lineup.UsualBuff(rank), options)
            ),
        ]);
    }

    private static bool IsBeaten(int rank, int[] line, int buff, DriverOptions options)
    {
        var save = Saves.Settled.WithRank(rank).WithFiring(line).WithAttackBuff(buff).WithKillsForBoss();
        using var game = GameDriver.Start(save, options);
        game.Wait(seconds: 0.5);
        game.Click(game.OnBoard("Fight"));
        game.WaitUntil(() => !SpawnEnemy.Ins.IsFightingBoss, seconds: 120);
        return Client.Ins.Player.CurrentRank.Rank > rank;
    }
}
