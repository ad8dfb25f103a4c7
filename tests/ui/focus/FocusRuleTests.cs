/*
 * Builds small screens from markup and checks which item the focus manager picks, by reading the
 * name of the focused object. Show creates a screen and waits until the first choice has been
 * made; a test then taps keys or changes objects and reads the name again. Screens add up within a
 * test, so a second Show lies beside the first unless that was destroyed.
 */
using RIdezuv.Focus;

namespace Cubefall.UI.Tests;

public sealed class FocusRuleTests : FocusFixture
{
    private const string Plain = "<FocusItem />";

    /// <summary>
    /// The first eight cases vary the item on Start, the last three what lies beside the item on
    /// Ahead. disableRight wins over a named target, and a named target wins over position, even
    /// for Behind on the left. A named target that is not active is passed over: "Off" falls back
    /// to the search, and "Off, Behind" moves on to Behind. An image or zero opacity on Ahead takes
    /// it out of the search, which leaves Slanting.
    /// </summary>
    [Theory]
    [InlineData(Plain, "", "Ahead")]
    [InlineData("""<FocusItem disableRight="true" right="Behind" />""", "", "Start")]
    [InlineData("""<FocusItem right="Behind" />""", "", "Behind")]
    [InlineData("""<FocusItem right="Off" />""", "", "Ahead")]
    [InlineData("""<FocusItem disWeight="10" />""", "", "Ahead")]
    [InlineData("""<FocusItem disWeight="3" />""", "", "Slanting")]
    [InlineData("""<FocusItemMulti rights="Off, Behind" />""", "", "Behind")]
    [InlineData("""<FocusItemWithExcept rightExcept="Ahead, Slanting" />""", "", "Start")]
    [InlineData(Plain, "<Image />", "Slanting")]
    [InlineData(Plain, """<Image catchesPointer="true" color="#FFFFFF00" />""", "Slanting")]
    [InlineData(Plain, """<OpacityGroup opacity="0" />""", "Slanting")]
    public void The_right_arrow_goes_to(string start, string onAhead, string expected)
    {
        // Ahead lies straight to the right at distance 8; Slanting is nearer, at about 4.24, but
        // 45 degrees off. That is why disWeight can tip the choice: 10 keeps Ahead and 3 gives
        // Slanting. Steep is closer still but about 80 degrees off, and Off is straight ahead at
        // distance 1 but not active, so neither is ever expected.
        Show(
            $"""
            <Rect>
              <Rect name="Start">{start}</Rect>
              <Rect name="Ahead" offset="8 0">{Plain}{onAhead}</Rect>
              <Rect name="Slanting" offset="3 3">{Plain}</Rect>
              <Rect name="Steep" offset="0.17 1">{Plain}</Rect>
              <Rect name="Behind" offset="-1 0">{Plain}</Rect>
              <Rect name="Off" offset="1 0"><FocusItem isActive="false" /></Rect>
            </Rect>
            """
        );
        Tap(Key.Right);

        Assert.Equal(expected, Focused);
    }

    /// <summary>
    /// With layer 0 the groups stay apart: B starts at equal priority, and the left arrow cannot
    /// cross to A. With layer 2 their items form one field, so A starts at equal priority, and a B
    /// with priority 1 starts first but can be left for A.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "B", "B")]
    [InlineData(2, 0, "A", "A")]
    [InlineData(2, 1, "B", "A")]
    [InlineData(0, -1, "A", "A")]
    public void Priority_picks_the_group_and_a_shared_layer_joins_groups(
        int layer,
        int priorityOfB,
        string first,
        string afterLeft
    )
    {
        Show(
            $"""
            <Rect>
              <Rect name="A"><FocusRoot rootLayer="{layer}" />{Plain}</Rect>
              <Rect name="B" offset="5 0"><FocusRoot rootLayer="{layer}" priorityLevel="{priorityOfB}" />{Plain}</Rect>
            </Rect>
            """
        );
        Assert.Equal(first, Focused);
        Tap(Key.Left);
        Assert.Equal(afterLeft, Focused);
    }

    [Fact]
    public void A_traced_click_is_remembered_by_the_next_instance_until_an_arrow_leaves_it()
    {
        const string Shop = $"""
            <Rect><Rect name="Shop"><FocusRoot /><Rect name="List"><Rect name="Row">
              <Rect name="First">{Plain}</Rect>
              <Rect name="Btn" offset="5 0"><FocusItem traceFirstFocus="true" /></Rect>
            </Rect></Rect></Rect></Rect>
            """;
        var screen = Show(Shop);
        Tap(Key.Right, Key.Enter);
        screen.Destroy();
        Show(Shop);
        Assert.Equal("Btn", Focused);
        // The key is the names Shop, List, Row and Btn run together, so renaming one of these
        // objects changes what is remembered.
        Assert.True(Manager.ContainsFirstFocus("ShopListRowBtn"));

        // Nothing lies above Btn in this markup, yet pressing the arrow is enough to drop the
        // record.
        Tap(Key.Up);
        Assert.False(Manager.ContainsFirstFocus("ShopListRowBtn"));
    }

    [Fact]
    public void A_shield_keeps_the_back_key_from_a_group_beneath()
    {
        // The click hides Guide, so a back key that reaches this cancel item shows up below as
        // Guide losing the focus.
        Show($"""<Rect><FocusRoot />{Plain}<Button /><FocusCancelItem /></Rect>""").Get<Button>().Clicked +=
            () => Named("Guide").Active = false;
        Show($"""<Rect><Rect name="Guide"><FocusRoot />{Plain}<FocusShieldCancelItem /></Rect></Rect>""");
        Tap(Key.Escape);
        Assert.Equal("Guide", Focused);

        Named("Guide").Get<FocusShieldCancelItem>().Enabled = false;
        Tap(Key.Escape);
        Assert.NotEqual("Guide", Focused);
    }

    [Fact]
    public void An_item_that_vanishes_while_registering_does_not_hold_up_the_choice()
    {
        Show($"""<Rect><Rect name="A">{Plain}</Rect><Rect name="B">{Plain}</Rect></Rect>""");
        Named("A").Active = false;
        // No step lies between creation and destruction, so this item is gone before a frame has
        // passed. B must still take over from the hidden A.
        world.Create($"<Rect>{Plain}</Rect>").Destroy();
        world.Wait(seconds: 0.1);

        Assert.Equal("B", Focused);
    }

    [Fact]
    public void A_row_in_a_container_is_pulled_up_by_its_overhang()
    {
        Show(
            """
            <Rect size="400" pivot="0.5 1">
              <ScrollView content="Content" />
              <Rect name="Content" anchor="top" size="400 1000">
                <Rect anchor="top" offset="0 -300" size="400" pivot="0.5 1">
                  <FocusScrollViewFix />
                  <Rect anchor="top" offset="0 -50" size="100"><FocusScrollViewItem /><FocusScrollViewButton /></Rect>
                </Rect>
              </Rect>
            </Rect>
            """
        );
        world.Wait(seconds: 1);

        // The offsets 300 and 50 and the button's size of 100 add up to 450, which is 50 more than
        // the view's 400.
        Assert.Equal(50, Named("Content").Transform.LocalPosition.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_forced_item_takes_the_focus_from_its_holder_once_it_is_shown()
    {
        Show(
            $"""<Rect><Rect name="A">{Plain}</Rect><Rect name="B" active="false"><FocusItem forceFirstFocus="true" /></Rect></Rect>"""
        );
        Assert.Equal("A", Focused);

        Named("B").Active = true;
        world.Wait(seconds: 0.1);
        Assert.Equal("B", Focused);
    }

    [Theory]
    [InlineData("", "B")]
    [InlineData("""<FocusRoot priorityLevel="-1" />""", "A")]
    public void A_delayed_focus_comes_in_the_fourth_frame_unless_another_group_has_it(string onB, string then)
    {
        Show(
            $"""<Rect><FocusRoot /><Rect name="A">{Plain}</Rect><Rect name="B">{onB}{Plain}</Rect></Rect>"""
        );

        // The request waits: after three frames A still has the focus, and the fourth moves it. In
        // the second case B's own FocusRoot puts it in a group of lower priority than A's, and the
        // request comes to nothing.
        Manager.FocusDelayed(Item("B"));
        world.Wait(seconds: 3 * WorldDriver.FrameLength);
        Assert.Equal("A", Focused);
        world.Step();
        Assert.Equal(then, Focused);
    }

    [Fact]
    public void With_clicks_off_only_a_guide_tells_of_its_focus()
    {
        Show(
            $"""<Rect>{Plain}<Rect name="A">{Plain}</Rect><Rect name="Guide"><FocusGuideItem /></Rect></Rect>"""
        );
        Manager.ClickEnable = false;
        List<string> told = [];

        foreach (var name in (string[])["A", "Guide"])
        {
            Item(name).OnGetFocus = () => told.Add(name);
            Manager.Focus(Item(name));
        }

        // No step is taken after Focus, so the callback has to run inside that call.
        Assert.Equal(["Guide"], told);
    }

    [Fact]
    public void A_forced_place_draws_the_finger_while_it_is_active_but_never_the_search()
    {
        Show(
            $"""
            <Rect>
              <Rect name="A"><FocusItem forceFocusPos="Mark" /></Rect>
              <Rect name="B" offset="5 0">{Plain}</Rect>
              <Rect name="Mark" offset="9 0" />
              <Rect name="Finger"><FocusFinger traContent="." /></Rect>
            </Rect>
            """
        );
        var finger = Named("Finger").Transform;
        Assert.Equal(9, finger.Position.X, tolerance: 0.01);
        // The finger is drawn at 9, beyond B at 5. A search from there would have B on its left,
        // so finding B to the right shows that it starts from A's own place at 0.
        Assert.Same(Item("B"), Item("A").Get(FocusDirType.Right, Manager.CurrentFocusItems));

        // Without an active mark the finger goes back to A itself; the wait gives it time to get
        // there.
        Named("Mark").Active = false;
        world.Wait(seconds: 1);
        Assert.Equal(0, finger.Position.X, tolerance: 0.01);
    }

    private SceneObject Show(string markup)
    {
        var screen = world.Create(markup);
        world.Wait(seconds: 0.5);
        return screen;
    }
}
