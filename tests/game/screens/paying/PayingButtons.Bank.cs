/*
 * Lists the two ways to empty the bank, from a save that holds 500 there. Neither row sets Closes,
 * so the dialog is expected to stay open after paying out.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Bank =>
        [
            new DiamondButton("bank", In<BankDialog>(BankDialog.Show, "Pay"), Cost: 20, Coins, Gain: 500)
            {
                Save = BankOf500,
                SavedAt = SavedCoins,
            },
            new VideoButton("bank", In<BankDialog>(BankDialog.Show, "Video"), "银行取出", Coins, Gain: 500)
            {
                Save = BankOf500,
                SavedAt = SavedCoins,
            },
        ];

    private static JObject BankOf500() => Saves.Settled.With("ModBank", "BankCoinNum", 500);
}
