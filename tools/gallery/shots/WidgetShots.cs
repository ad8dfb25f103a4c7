/*
 * Pictures shared interface pieces over a settled game: the kit's sample layouts with their red
 * points lit, then tips, waiting signs and a question. All pieces of a shot share one game, so
 * most are closed, or given time, before the next is shown.
 */
using Cubefall.Driver;
using RIdezuv.Localization;
using UI;

namespace Cubefall.Tools;

internal static class WidgetShots
{
    [Shot("kit")]
    public static void Kit(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        foreach (var sample in (string[])["Controls", "Prize"])
        {
            // Red points are sought only under the last layer returned, but the whole result is
            // closed before the next sample opens.
            var shown = ModMenu.Ins.Overlay(["UI/Menu/AlphaBGBlock", $"Kit/Samples/{sample}"]);
            foreach (var dot in shown[^1].Instance.AllBelow<CommonRedPoint>())
                dot.SetRedPoint(true);
            game.Wait(seconds: 0.5);
            studio.Snap(sample.ToLowerInvariant());
            ModMenu.Ins.Close(shown);
        }
    }

    [Shot("widgets")]
    public static void Widgets(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        CommonTip.Show(LString.UI_ADSDIAMONDDIALOG_BTNADS_1.ToLocalized());
        game.Wait(seconds: 0.5);
        studio.Snap("tip");
        CommonTip.Show(LString.Save_Previous.ToLocalized());
        game.Wait(seconds: 0.5);
        studio.Snap("long-tip");
        game.Wait(seconds: 2);

        WaitTip.Show();
        game.Wait(seconds: 1.2);
        studio.Snap("busy");
        WaitTip.Hide();

        WaitingDialog.Show();
        game.Wait(seconds: 0.5);
        studio.Snap("waiting");
        WaitingDialog.Ins!.CloseScreen();

        // No action is given, because the question is only pictured and never answered here.
        CommonChooseDialog.Show(action: null, "SellCannonDialog_Content_Info_Arrow_Tip".ToLocalized());
        game.Wait(seconds: 0.5);
        studio.Snap("question");
    }
}
