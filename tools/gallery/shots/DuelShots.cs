/*
 * Pictures duels: one followed from the leaderboard to a loss, one offered as a challenge and one
 * won. The first is a single game in which each picture carries on from the last, so its steps
 * must keep their order. SnapAfter does a step, lets a short time pass and snaps.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class DuelShots
{
    private static JObject Contender => Saves.Settled.WithRank(10).WithFiring(11, 10, 12, 11, 9);

    [Shot("duel")]
    public static void Duel(Studio studio)
    {
        using var game = GameDriver.Start(Contender.WithScore(1210), studio.Options);
        SnapAfter(LeaderBoard.Show, 0.6, "leaderboard");
        SnapAfter(MatchingDialog.Show, 0.6, "matching");
        SnapAfter(() => game.WaitUntil(game.IsShowing<BattleBoard>), 0.8, "intro");
        // The arguments are evaluated before WaitForDuel runs, so game.Duel has to exist already;
        // the intro picture before this sees to that.
        SnapAfter(game.WaitForDuel, game.Duel.SpawnTime + 0.45, "drop");
        SnapAfter(() => game.TapAway(2, seconds: 16.1), 0.06, "fight");
        SnapAfter(() => game.TapAway(0), 0.3, "breach");
        SnapAfter(() => game.WaitUntil(game.IsShowing<BattleEndDialog>), 0.6, "lost");

        void SnapAfter(Action act, double seconds, string moment)
        {
            act();
            game.Wait(seconds);
            studio.Snap(moment);
        }
    }

    [Shot("duel-challenge")]
    public static void Challenge(Studio studio)
    {
        using var game = GameDriver.Start(Contender, studio.Options);
        game.WaitUntil(() => Client.Ins.Battle.ChallengePlayer is not null);
        game.Wait(0.5);
        studio.Snap("offer");
        ChallengeDialog.Show();
        game.Wait(0.6);
        // With no moment given, the file takes the shot's name alone, beside the one that ends in
        // "-offer".
        studio.Snap();
    }

    [Shot("duel-won")]
    public static void Won(Studio studio)
    {
        using var game = GameDriver.Start(Contender, studio.Options);
        // Starts against a given rival, without the leaderboard and matching of the first shot.
        game.StartDuel(new("Pebbles", 400, [1, 0, 0, 0, 0]));
        game.TapAway(5);
        game.Wait(1.8);
        studio.Snap();
    }
}
