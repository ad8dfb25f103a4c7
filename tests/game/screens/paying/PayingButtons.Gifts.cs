/*
 * Adds to the table the rows for videos that pay diamonds or coins. All finds the property by its
 * array type, so no list has to name it. The board's row passes an empty action because its button
 * is looked up on the board itself, with no dialog to show first.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Gifts =>
        [
            new VideoButton(
                "free diamonds",
                In<AdsDiamondDialog>(AdsDiamondDialog.Show, "Video"),
                "免费获得",
                Diamonds,
                Gain: 15
            )
            {
                SavedAt = SavedDiamonds,
                Closes = true,
            },
            new VideoButton(
                "free coins",
                In<AdsCoinDialog>(AdsCoinDialog.Show, "Video"),
                Label: null,
                Coins,
                Gain: 75
            )
            {
                Closes = true,
            },
            new VideoButton(
                "board's free coins",
                In<MainBoard>(() => { }, "FreeCoins"),
                Label: null,
                Coins,
                Gain: 75
            )
            {
                // Starts the balance at zero, so the gain of 75 makes up the whole balance
                // afterwards.
                Save = () => Saves.Settled.WithCoins(0),
            },
        ];
}
