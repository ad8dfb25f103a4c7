/*
 * Starts the game three times from one base save, varied by a few values such as the kill count,
 * and pictures the career, rank and reward dialogs. The first two games sit in using blocks, so
 * each is disposed before the next one starts.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class RankShots
{
    [Shot("rank")]
    public static void Ranks(Studio studio)
    {
        var save = Saves.WithBench(9, 6).WithCoins(128_450).WithDiamonds(342).WithRank(11);
        using (var weak = GameDriver.Start(save.With("ModPlayer", "DestroyEnemyNum", 800), studio.Options))
        {
            studio.SnapDialog(weak, "career", CareerDialog.Show);
            studio.SnapDialog(weak, "not-ready", ChangeRankDialog.Show);
            studio.SnapDialog(weak, "reward", RankRewardDialog.Show);
        }

        using (var early = GameDriver.Start(save.With("ModPlayer", "DestroyEnemyNum", 10), studio.Options))
            studio.SnapDialog(early, "too-few-kills", ChangeRankDialog.Show);

        using var strong = GameDriver.Start(save.WithFiring(18, 18).WithKillsForBoss(), studio.Options);
        studio.SnapDialog(strong, "ready", ChangeRankDialog.Show);
    }
}
