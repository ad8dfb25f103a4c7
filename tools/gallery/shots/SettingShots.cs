/*
 * Pictures the settings dialog twice in one game, as it first opens and again with the vibration
 * toggle clicked and SupportSNS set. The dialog is closed and shown anew between the two.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class SettingShots
{
    [Shot("settings")]
    public static void Dialog(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        SettingDialog.Show();
        game.Wait(seconds: 0.5);
        studio.Snap("plain");

        game.Click(game.Showing<SettingDialog>().togVibration);
        game.Showing<SettingDialog>().CloseScreen();
        Client.Ins.Config.UpdateThirdConfig(new() { ["SupportSNS"] = true });
        SettingDialog.Show();
        game.Wait(seconds: 0.5);
        studio.Snap("social");
    }
}
