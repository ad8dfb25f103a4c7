/*
 * Finds out which stages are won by aiming and which are lost by idling. Both findings go through
 * IsWon, which plays one stage in a game of its own and reads the result from the end dialog that
 * the given play function returns.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Every stage: aimed through with no buff at all, and left alone with every buff there is.</summary>
internal static class StageTrial
{
    private const int Stages = 50;
    private const int EasyStages = 3;

    public static Outcome Run(DriverOptions options)
    {
        var stages = Enumerable.Range(1, Stages);
        return new([
            Finding.ForAll(
                "won by aiming",
                stages,
                level => IsWon(level, Saves.Settled, game => game.AimThroughStage())
            ),
            Finding.ForAll(
                "after the first three, lost by doing nothing",
                stages.Skip(EasyStages),
                level =>
                    !IsWon(
                        level,
                        Saves.Settled.WithRank(50).WithAttackBuff(Lineup.UsualBuff(50)),
                        game => game.WaitForStageResult()
                    )
            ),
        ]);

        // With all 50 stages unlocked any level can be entered directly. The dialog is read before
        // the game is disposed of on return.
        bool IsWon(int level, JObject save, Func<GameDriver, SecretEndDialog> play)
        {
            using var game = GameDriver.Start(save.WithUnlocked(Stages), options);
            game.EnterStage(level);
            return play(game).goWin.Active;
        }
    }
}
