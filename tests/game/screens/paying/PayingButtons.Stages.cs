/*
 * Adds to the table the video buttons around stages: a larger reward, an extra try and a retry.
 * Each needs the game played to a certain point first, so the helpers below bring it there and
 * return the button to press.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Stages =>
        [
            new VideoButton("stage reward", AfterWinningAStage, "秘境奖励4倍", Diamonds, Gain: 15)
            {
                Save = () => Saves.Settled.WithUnlocked(6),
                SavedAt = SavedDiamonds,
                Closes = true,
                LeavesTheScene = true,
            },
            new VideoButton(
                "extra try",
                InTheList,
                Label: null,
                () => Client.Ins.Secret.FreeChallengeNum,
                Gain: 1
            )
            {
                Save = () => WithTries(0),
                ClosesAtOnce = true,
            },
            new VideoButton("retry", AfterLosingAStage, Label: null, StagesUnderWay, Gain: 1)
            {
                Save = () => WithTries(1),
                ClosesAtOnce = true,
                LeavesTheScene = true,
            },
        ];

    private static JObject WithTries(int tries) =>
        Saves.Settled.WithUnlocked(6).With("ModSecret", "FreeChallengeNum", tries);

    /// <summary>
    /// Reduces the enemy list to 0 or 1, so a retry counts as a gain of 1 however many enemies the
    /// stage has.
    /// </summary>
    private static double StagesUnderWay() => SecretSpawnEnemy.Ins.PlayerEnemyList.Count > 0 ? 1 : 0;

    private static SceneObject InTheList(GameDriver game)
    {
        // The list has to be open before its cell can be clicked. That click is the show action of
        // In, so the question pops in before OK is looked up.
        game.OpenStages();
        return In<CommonChooseDialog>(() => game.Click(game.StageCell(1)), "OK")(game);
    }

    private static SceneObject AfterLosingAStage(GameDriver game)
    {
        game.EnterStage(6);
        // Nothing is aimed here: the stage is left to run to its result, and Again exists only on
        // the dialog that follows.
        game.WaitForStageResult();
        return In<CommonChooseDialog>(() => game.ClickIn<SecretEndDialog>("Again"), "OK")(game);
    }

    private static SceneObject AfterWinningAStage(GameDriver game)
    {
        game.EnterStage(1);
        return In<SecretEndDialog>(() => game.AimThroughStage(), "Quadruple")(game);
    }
}
