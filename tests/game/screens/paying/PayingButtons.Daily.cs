/*
 * Lists the buttons of the offline reward, the daily sign-in and the lucky wheel. Some dialogs are
 * opened by the row, while those that go through ByItself come up unasked and are only waited for.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Daily =>
        [
            new DiamondButton("offline", Offline("Pay"), Cost: 10, OfflineShares, Gain: 1)
            {
                Save = BackWithNoCoins,
                OffersFreeDiamonds = false,
                Closes = true,
            },
            new VideoButton("offline", Offline("Video"), "离线收益三倍", OfflineShares, Gain: 3)
            {
                Save = BackWithNoCoins,
                Closes = true,
            },
            new VideoButton("sign-in", ByItself<DailySignDialog>("Video"), "签到双倍", Diamonds, Gain: 3 * 15)
            {
                Save = () => Saves.Settled.WithSignedDays(1),
                SavedAt = SavedDiamonds,
            },
            new VideoButton("wheel", WheelOfDiamonds, "大转盘", Diamonds, Gain: 20)
            {
                Seconds = 4.2,
                SavedAt = SavedDiamonds,
            },
            new DiamondButton(
                "wheel upgrade",
                In<LuckyTurnUpgradeDialog>(LuckyTurnUpgradeDialog.Show, "Pay"),
                Cost: 20,
                () => Client.Ins.LuckyTurn.UpgradeTimes,
                Gain: 0.5
            )
            {
                SavedAt = save => save["LuckyTurn"]["UpgradeTimes"],
                Closes = true,
            },
        ];

    private static JObject BackWithNoCoins() => Saves.BackAfterAnHour().WithCoins(0);

    /// <summary>The wallet, in offline rewards.</summary>
    private static double OfflineShares() => Coins() / Client.Ins.Player.NowOfflineReward;

    private static Func<GameDriver, SceneObject> Offline(string button) =>
        ByItself<OfflineRewardDialog>(button);

    /// <summary>
    /// The opening action just waits until the dialog shows, and In then finds the button in it.
    /// </summary>
    private static Func<GameDriver, SceneObject> ByItself<TDialog>(string button)
        where TDialog : Component =>
        game => In<TDialog>(() => game.WaitUntil(game.IsShowing<TDialog>), button)(game);

    private static SceneObject WheelOfDiamonds(GameDriver game)
    {
        var button = In<LuckyTurnDialog>(LuckyTurnDialog.Show, "Video")(game);
        // Rigged once the dialog is open and before the test clicks, so that the spin lands on the
        // 20 diamonds that the row expects.
        game.RigWheel(LuckyTurnItemType.DiamondX20);
        return button;
    }
}
