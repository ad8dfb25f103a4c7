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
            },
        ];

    private static SceneObject AfterWinningAStage(GameDriver game)
    {
        game.EnterStage(1);
        return In<SecretEndDialog>(() => game.AimThroughStage(), "Quadruple")(game);
    }
}
