/*
 * Checks the overlays that come and go by themselves: tips, the busy indicator and the black fade.
 * The tests let exact spans of time pass and look just before and just after a change is due, so
 * they depend on the order and the sum of the waits.
 */
using UI;

namespace Cubefall.Game.Tests;

public sealed class TipTests : WidgetFixture
{
    [Fact]
    public void A_second_tip_replaces_the_first_and_gets_its_full_time_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        CommonTip.Show("first");
        World.Wait(0.5);
        CommonTip.Show("second");
        var tip = Assert.Single(Root.Object.AllBelow<CommonTip>());

        // The second tip is now 1.3 seconds old and the first would be 1.8. The second is still
        // there at 1.9 and gone at 2.1.
        World.Wait(1.3);
        Assert.Equal(("second", 1), (tip.Content.Value, tip.CanvasGroup.Opacity));
        World.Wait(0.6);
        Assert.True(tip.Object.Active);
        World.Wait(0.2);
        Assert.False(tip.Object.Active);
    }

    [Fact]
    public void The_busy_indicator_is_seen_only_after_a_second_of_one_wait()
    {
        var opacity = WaitTip.Ins!.CanvasGroup;
        WaitTip.Show();
        WaitTip.Show();
        World.Wait(0.9);
        // One Hide ends the wait although Show was called twice. The next wait starts from zero,
        // so at 0.9 seconds nothing is seen, though the two waits make 1.8 together.
        WaitTip.Hide();

        WaitTip.Show();
        World.Wait(0.9);
        Assert.Equal(0, opacity.Opacity);
        World.Wait(0.3);
        Assert.Equal(1, opacity.Opacity);

        WaitTip.Hide();
        Assert.Equal((0, false), (opacity.Opacity, opacity.Object.Active));
    }

    [Fact]
    public void A_new_fade_cuts_the_last_one_short()
    {
        var heard = "";
        Black.FadeIn(0.5f, () => heard += "first ");
        World.Wait(0.2);
        Black.FadeOutIn(1, () => heard += $"dark {Black.Ins!.CanvasGroup.Opacity} ", () => heard += "clear");

        World.Wait(1.1);

        // The callback of the first fade is never heard, and the screen is fully dark when the
        // second one reports it.
        Assert.Equal("dark 1 clear", heard);
        Assert.False(Black.Ins!.Object.Active);
    }

    [Fact]
    public void A_board_fades_in_when_a_page_over_it_closes_but_not_a_dialog()
    {
        var black = Black.Ins!.Object;
        ModMenu.Ins.Cover([TemplateOf("<Rect><UIFadeIn onlyOnResume='true' /></Rect>")]);
        WaitingDialog.Show();
        ModMenu.Ins.Back();
        // Closing a dialog does not count as a return to the board, so the fade stays off. Closing
        // a page that covered the board does.
        Assert.False(black.Active);

        ModMenu.Ins.Cover(["Kit/Popup"]);
        ModMenu.Ins.Back();
        Assert.True(black.Active);
    }
}
