/*
 * Lists the buttons that sell 90 seconds of automatic merging or double speed, for diamonds or a
 * video. The goods are the seconds left on the boost, so a row's tolerance has to cover what runs
 * off between the press and the check.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    // The time begins to run down as soon as it is bought.
    public static PayingButton[] Boosts =>
        [
            new DiamondButton(
                "auto merge",
                In<AutoComposeDialog>(AutoComposeDialog.Show, "Pay"),
                BonusCost,
                MergeTime,
                Gain: 90
            )
            {
                // The save may hold slightly less than the full 90 seconds too, and is allowed the
                // same 0.2 as the live value. With the default wait of 0.1 seconds, about 89.9 are
                // left, which passes.
                SavedAt = save => save["ModPlayer"]["autoComposeTime"],
                Tolerance = 0.2,
            },
            new VideoButton(
                "auto merge",
                In<AutoComposeDialog>(AutoComposeDialog.Show, "Video"),
                "自动合成",
                MergeTime,
                Gain: 90
            )
            {
                Tolerance = 0.2,
            },
            new DiamondButton(
                "double speed",
                In<DoubleSpeedDialog>(DoubleSpeedDialog.Show, "Pay"),
                BonusCost,
                SpeedTime,
                Gain: 90
            )
            {
                SavedAt = SavedSpeedTime,
                Tolerance = 0.2,
            },
            new VideoButton(
                "double speed",
                In<DoubleSpeedDialog>(DoubleSpeedDialog.Show, "Video"),
                "双倍射速",
                SpeedTime,
                Gain: 90
            )
            {
                SavedAt = SavedSpeedTime,
                Tolerance = 0.2,
            },
        ];

    private static double MergeTime() => Client.Ins.Player.AutoComposeTime;

    private static double SpeedTime() => Client.Ins.Game.DoubleSpeedTime;

    /// <summary>
    /// Serves both double-speed rows, in seconds like SpeedTime, so that the two can be compared
    /// with the same sum.
    /// </summary>
    private static JToken SavedSpeedTime(JObject save) => save["ModGame"]["doubleSpeedTime"];
}
