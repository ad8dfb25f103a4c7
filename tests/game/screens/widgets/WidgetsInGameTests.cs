/*
 * Plays a whole game to check that a showing wait indicator swallows a click meant for the dialog
 * beneath it.
 */
using UI;

namespace Cubefall.Game.Tests;

public sealed class WidgetsInGameTests
{
    [Fact]
    public void The_busy_indicator_keeps_clicks_from_a_dialog_whose_buttons_otherwise_sound()
    {
        using var game = GameDriver.Start(Saves.Settled);
        CommonChooseDialog.Show(action: null, "Sure?");
        var button = game.Showing<CommonChooseDialog>().Object.FindBelow<Button>()!;

        WaitTip.Show();
        game.Click(button.ScreenPoint());
        Assert.True(game.IsShowing<CommonChooseDialog>());

        WaitTip.Hide();
        game.Click(button);
        Assert.False(game.IsShowing<CommonChooseDialog>());
        // One sound for two clicks: the click under the indicator was silent as well as without
        // effect.
        Assert.Equal(1, game.Audio.TimesHeard(AudioManager.Ins!.BtnClick!.Name));
    }
}
