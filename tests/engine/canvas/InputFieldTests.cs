/*
 * Types, clicks and pastes into one input field and compares its value with what it displays. The
 * constructor gives each test a fresh field whose text area is 520 wide, room for five full-width
 * characters at size 100, which decides how much of a long line is visible.
 */
namespace Cubefall.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly WorldDriver world = new();

    private readonly InputField input;

    public InputFieldTests()
    {
        input = world
            .Create(
                """
                <Rect size="540 140">
                  <InputField display="Typed" placeholder="Hint" />
                  <Rect name="Hint" />
                  <Rect name="Typed" anchor="fill" margins="10"><Text size="100" /></Rect>
                </Rect>
                """,
                SampleCanvas.Create()
            )
            .Get<InputField>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("a😀b|", Key.Right, Key.Delete)]
    [InlineData("a|b", Key.Left, Key.Backspace)]
    [InlineData("a|b", Key.Home, Key.Right, Key.Delete)]
    [InlineData("|a😀b", Key.Home, Key.Left, Key.Backspace)]
    [InlineData("a😀|", Key.Home, Key.End, Key.Backspace)]
    public void Keys_move_the_caret_and_erase_whole_characters(string expected, params Key[] keys)
    {
        world.Click(input);
        world.Type("a😀b");
        Array.ForEach(keys, world.Tap);
        // The bar is typed last to show where the caret stands. After Left and Backspace the whole
        // emoji is gone, though it takes two chars in a string, which leaves a|b.
        world.Type("|");

        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void Typing_counts_only_between_a_press_on_the_field_and_the_end_of_editing()
    {
        world.Type("x");
        Assert.True(input.Placeholder!.Active);

        world.Click(input);
        Assert.Equal(540, world.Device.TypingArea!.Value.Width, 0.1);
        world.Type("a");
        Assert.False(input.Placeholder.Active);
        // Enter, a press elsewhere and deactivation each end editing, so an x typed outside it is
        // lost.
        world.Tap(Key.Enter);
        world.Type("x");

        world.Click(input);
        world.Type("b");
        world.Click(new Vector2(5, 5));
        world.Type("x");

        world.Click(input);
        input.Object.Active = false;

        Assert.Equal("ab", input.Value);
        Assert.Null(world.Device.TypingArea);
    }

    [Fact]
    public void Pasting_keeps_to_one_line_and_to_the_limit_and_a_mask_hides_it()
    {
        (input.Limit, input.IsMasked, world.Device.Clipboard) = (4, true, "b\r\ncdef");
        world.Click(input);
        // With a in place the limit leaves room for three more: the line break is dropped, bcd
        // fits, and the rest and the later g are refused.
        world.Type("a");
        world.Tap(Key.Paste);
        world.Type("g");

        Assert.Equal("abcd", input.Value);
        Assert.Equal("••••", PaintedText.Only().Lines);
    }

    [Fact]
    public void A_word_being_composed_is_shown_but_is_not_yet_the_value()
    {
        input.Value = "一";
        world.Click(input);
        Input.Post(new InputEvent.TextComposed("er"));
        // During composition a backspace changes neither the value nor the composed text.
        world.Tap(Key.Backspace);
        Assert.Equal(("一", "一er"), (input.Value, input.Display.Value));

        world.Type("二");
        Assert.Equal(("一二", "一二"), (input.Value, input.Display.Value));
    }

    [Fact]
    public void A_long_line_follows_the_caret_and_a_click_lands_between_what_is_shown()
    {
        world.Click(input);
        world.Type("一二三四五六七八");
        Assert.Equal("四五六七八", input.Display.Value);

        // The text begins 260 left of the middle, and 170 further on the nearest boundary is the
        // one after two characters. Three more are hidden, so the caret lands at 5 and Delete
        // takes 六; a hidden character then returns to keep five in view.
        world.Click(input.ScreenPoint() + new Vector2(-260 + 170, 0));
        world.Tap(Key.Delete);
        Assert.Equal(("一二三四五七八", "三四五七八"), (input.Value, input.Display.Value));

        world.Tap(Key.Home);
        Assert.Equal("一二三四五", input.Display.Value);
    }

    [Fact]
    public void Tags_that_a_player_types_are_shown_as_typed()
    {
        // Small enough for all 24 characters to fit, since a longer line would show only in part.
        input.Display.Size = 10;
        input.Value = "<color=#FF0000>a</color>";

        Assert.Equal(input.Value, PaintedText.Only().Lines);
    }
}
