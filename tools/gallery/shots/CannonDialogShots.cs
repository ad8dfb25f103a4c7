/*
 * Pictures the dialogs about cannons and bonuses one at a time over a running game. SnapDialog
 * opens each, waits a second, snaps it and taps Escape, so the next one starts from the board.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class CannonDialogShots
{
    [Shot("cannon-dialog")]
    public static void Cannons(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(10, 9, 6), studio.Options);
        var best = Client.Ins.Cannon.UnlockMaxCannonData;
        studio.SnapDialog(game, "unlock", () => UnlockCannonDialog.Show(best));
        studio.SnapDialog(game, "offer", () => UpCannonLvDialog.Show(null));
        studio.SnapDialog(game, "sell", () => SellCannonDialog.Show(best, null));
    }

    [Shot("bonus-dialog")]
    public static void Bonuses(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(10, 9, 6), studio.Options);
        studio.SnapDialog(game, "box", () => BigRewardBoxDialog.Show(null));
        // The loop follows the enum, so a new bonus gets its picture without a change here. The
        // number in the file's name is the enum's value.
        foreach (var bonus in Enum.GetValues<UFOBonus>())
            studio.SnapDialog(game, $"ufo-{(int)bonus}", () => UFOBonusDialog.Show(bonus, null));
    }
}
