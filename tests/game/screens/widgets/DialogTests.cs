/*
 * Checks how stacked dialogs share Escape, how a question gives its answer and how a dialog pops
 * in. The constructor covers the menu with a board, and the tests lay dialogs over it. OpenDialogs
 * reads the top page's stack, so a dialog is closed once it has left that stack.
 */
using UI;

namespace Cubefall.Game.Tests;

public sealed class DialogTests : WidgetFixture
{
    /// <summary>
    /// A list and not a single value, so that a missing or a repeated answer shows up too.
    /// </summary>
    private readonly List<bool> answers = [];

    // A board with a back button of its own.
    public DialogTests() => ModMenu.Ins.Cover(["Kit/Dialog"]);

    /// <summary>
    /// The board is the first entry of its own page and is not counted.
    /// </summary>
    private static int OpenDialogs => ModMenu.Ins.Pages.Peek().Count - 1;

    [Fact]
    public void Escape_closes_one_dialog_at_a_time_and_never_the_board()
    {
        var lower = ModMenu.Ins.Overlay(["UI/Menu/AlphaBGBlock", "Kit/Dialog"])[^1].Instance;
        ModMenu.Ins.Overlay(["UI/Menu/AlphaBGBlock", "Kit/Dialog"]);
        // The lower button's step now comes after the upper one's, when its dialog is already on top.
        lower.Active = false;
        World.Step();
        lower.Active = true;
        Clock.Scale = 0;

        World.Tap(Key.Escape);
        // One Escape takes the upper dialog alone, and closing it sets the stopped clock going
        // again.
        Assert.Equal((1, true, 1), (OpenDialogs, lower.Exists(), Clock.Scale));

        World.Tap(Key.Escape);
        // One Escape more than there are dialogs: it finds the board, whose back button must not
        // close it.
        World.Tap(Key.Escape);
        Assert.Equal(0, OpenDialogs);
    }

    [Fact]
    public void Escape_reaches_nothing_that_is_covered()
    {
        CommonChooseDialog.Show(answers.Add, "Sure?");
        WaitingDialog.Show();
        World.Tap(Key.Escape);
        WaitingDialog.Ins!.CloseScreen();
        WaitTip.Show();
        World.Tap(Key.Escape);
        // Escape was pressed under the waiting dialog and again under the busy indicator. An
        // answer at either point would mean that the covered question had heard it.
        Assert.Empty(answers);

        WaitTip.Hide();
        World.Tap(Key.Escape);
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    [InlineData("Close", false)]
    public void A_question_closes_itself_and_not_what_its_answer_opened(string button, bool expected)
    {
        CommonChooseDialog.Show(
            answer =>
            {
                answers.Add(answer);
                WaitingDialog.Show();
            },
            "Sure?"
        );
        World.Wait(0.4);

        World.Click(Named(button));

        Assert.Equal([expected], answers);
        // The answer opened a new dialog before the question was gone. The one left must be the
        // new one, so the question may not simply close whatever is on top.
        Assert.Equal(1, OpenDialogs);
        Assert.NotNull(WaitingDialog.Ins);
    }

    [Fact]
    public void A_parked_dialog_pops_in_again()
    {
        var dialog = ModMenu.Ins.Overlay(["Kit/Dialog"])[0].Instance.Transform;
        World.Wait(0.4);
        Assert.Equal(1, dialog.LocalScale.X);

        ModMenu.Ins.Back(destroy: false);
        ModMenu.Ins.Overlay(["Kit/Dialog"]);
        // A scale between 0.7 and 0.9 means that the animation has begun again. Without that, the
        // parked dialog would come back at its old scale of 1.
        Assert.InRange(dialog.LocalScale.X, 0.7, 0.9);
    }
}
