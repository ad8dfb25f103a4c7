/*
 * Plays the sample focus scene with keys, from opening a dialog to editing a field and scrolling
 * lists. The base constructor switches focus on before this one opens the scene. Open also hooks
 * the buttons below Canvas, so that a test can tell from the clicks list what was pressed, and in
 * what order, and from Focused where the focus went.
 */
using RIdezuv.Focus;

namespace Cubefall.UI.Tests;

public sealed class FocusScreenTests : FocusFixture
{
    private readonly List<string> clicks = [];

    public FocusScreenTests() => Open();

    [Fact]
    public void Switched_off_it_registers_nothing_and_on_again_it_acts_once()
    {
        // The constructor has already opened the sample with focus on, so another scene is loaded
        // before the switch is turned and the sample opened afresh.
        Scenes.Load("Empty");
        Manager.Enable = false;
        Open();
        Tap(Key.Right, Key.Enter);
        Assert.Empty(Manager.Containers);
        Assert.Empty(clicks);
        Assert.Equal((false, true), (Named("KeysHint").Active, Named("TouchHint").Active));

        Manager.Enable = true;
        Open();
        Tap(Key.Right);
        Assert.Equal("Hold", Focused);
        Assert.Equal((true, false), (Named("KeysHint").Active, Named("TouchHint").Active));
    }

    [Theory]
    [InlineData(Key.Enter, Key.Escape)]
    [InlineData(Key.PadConfirm, Key.PadCancel)]
    [InlineData(Key.RemoteOk, Key.PadBack)]
    [InlineData(Key.Menu, Key.Pause)]
    [InlineData(Key.RightControl, Key.Escape)]
    public void A_dialog_takes_the_focus_keeps_it_and_gives_it_back(Key open, Key back)
    {
        Tap(open);
        Assert.Equal("Yes", Focused);
        // Left goes from Yes to No. Up and Down must then leave the focus there and not let it
        // slip to the screen behind.
        Tap(Key.Left, Key.Up, Key.Down);
        Assert.Equal("No", Focused);

        Tap(back, Key.Home);
        Assert.Equal("Open", Focused);
        // The back key counts as a click on No, which closes the dialog; Home clicks its own
        // button without moving the focus from Open.
        Assert.Equal(["Open", "No", "Home"], clicks);
    }

    [Fact]
    public void A_held_OK_repeats_only_while_it_is_held_and_quick_taps_click_once()
    {
        Tap(Key.Right);
        Hold(Key.PadConfirm, seconds: 1);
        Assert.Equal(11, clicks.Count);

        world.Wait(seconds: 0.5);
        // Two short presses with one step between them add a single click, from 11 to 12. The
        // second of waiting shows that no repeat goes on after the release.
        Hold(Key.Enter, seconds: 0.1);
        Hold(Key.Enter, seconds: 0.2);
        world.Wait(seconds: 1);
        Assert.Equal(12, clicks.Count);
    }

    [Fact]
    public void OK_begins_and_ends_the_editing_of_a_field_and_nothing_else_changes_its_text()
    {
        var field = Named("Field").Get<InputField>();
        Tap(Key.Down, Key.Enter);
        Input.Post(new InputEvent.TextTyped("cube"));
        Hold(Key.Enter, seconds: 0.1);
        // This is set from code after editing has ended; one step later the typed text must be
        // back.
        field.Value = "stray";
        world.Step();

        Assert.Equal(("cube", false), (field.Value, field.IsEditing));
    }

    [Fact]
    public void Scroll_views_and_lists_bring_the_focus_into_view()
    {
        Manager.Focus(Item("Coin"));
        Tap([.. Enumerable.Repeat(Key.Right, 7)]);
        world.Wait(seconds: 1);
        Assert.Equal("Heart", Focused);
        Assert.Equal(990 - 1750, Named("Goods").Transform.LocalPosition.X, tolerance: 0.5);

        Tap([.. Enumerable.Repeat(Key.Down, 12)]);
        var cell = Assert.IsType<FocusScrollerItem>(Manager.CurrentFocusItem);
        Assert.True(cell.index > 20);
        Assert.Equal(
            Named("List").ScreenPoint().Y - cell.Area.Height / 2,
            cell.ScreenPoint().Y,
            tolerance: 0.5
        );
    }

    [Fact]
    public void The_finger_jumps_to_an_automatic_choice_and_slides_after_a_key_while_time_stands_still()
    {
        var finger = FocusFinger.Ins!.traContent;
        Clock.Scale = 0;
        Hold(Key.Right, seconds: 0.5);
        Assert.Equal(-340 * 0.75, finger.Position.X, tolerance: 0.01);

        world.Tap(Key.Menu);
        world.WaitUntil(() => Focused == "Yes");
        // One step after the choice the finger must be exactly in place, with no tolerance, so it
        // cannot be sliding there.
        world.Step();
        Assert.Equal(Item("Yes").GetFocusPos(ignorePos: false), finger.Position);
    }

    private void Open()
    {
        Scenes.Load("Samples/Focus");
        foreach (var button in Named("Canvas").AllBelow<Button>(includeInactive: true))
            button.Clicked += () => clicks.Add(button.Object.Name);
        world.Wait(seconds: 0.5);
    }
}
