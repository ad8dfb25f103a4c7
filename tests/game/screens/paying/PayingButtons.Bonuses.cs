/*
 * Lists the buttons of the big reward box and the UFO, each payable with diamonds or a video. Box
 * rows count bench levels and look for them in the save, while UFO rows count bonuses through
 * UFOBonuses and check only the running game.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Bonuses =>
        [
            new DiamondButton("big box", InBigBox("Pay"), BonusCost, BenchLevels, Gain: 4 * 4)
            {
                Save = BigBox,
                SavedAt = SavedBenchLevels,
                ClosesAtOnce = true,
                OffersFreeDiamonds = false,
            },
            new VideoButton("big box", InBigBox("Video"), Label: null, BenchLevels, Gain: 4 * 4)
            {
                Save = BigBox,
                SavedAt = SavedBenchLevels,
                Closes = true,
            },
            new DiamondButton("UFO", In<UFOBonusDialog>(OpenUFO, "Pay"), BonusCost, UFOBonuses, Gain: 1)
            {
                ClosesAtOnce = true,
            },
            new VideoButton("UFO", In<UFOBonusDialog>(OpenUFO, "Video"), "UFO奖励", UFOBonuses, Gain: 1)
            {
                Closes = true,
            },
        ];

    private static JObject BigBox() => LevelTen().WithBench(RewardBox.SavedBig);

    /// <summary>One is four boxes, or a minute of five-fold coins.</summary>
    private static double UFOBonuses() =>
        Client.Ins.Cannon.restCannonList.Count(slot => slot == RewardBox.SavedLittle) / 4.0
        + Math.Round(Client.Ins.Game.FiveCoinTime / 60, digits: 1);

    /// <summary>
    /// The UFO must be spawned before it can be found, and it is opened directly, not by a click.
    /// </summary>
    private static void OpenUFO()
    {
        Client.Ins.Cannon.SpawnUFO();
        PoolSpawnPos.Ins.trsRewardBox.Object.FindBelow<UFO>()!.Open();
    }

    private static Func<GameDriver, SceneObject> InBigBox(string button) =>
        game =>
        {
            // The box on the bench gets a second before it is clicked, and that click is what
            // opens the dialog.
            game.Wait(seconds: 1);
            return In<BigRewardBoxDialog>(() => game.Click(game.Bench[0].ScreenPoint()), button)(game);
        };
}
