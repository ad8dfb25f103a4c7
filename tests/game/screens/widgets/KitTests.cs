/*
 * Checks the shared widgets one by one: red dots, toggles, tabs, buttons, lists and objects shown
 * by a query. Most tests build a small scene from markup below Root, act on it and read back what
 * is active or where it lies. The query tests create a root of their own and use the Queries
 * component below as the target.
 */
using GameClient;
using RIdezuv.UI;
using UI;

namespace Cubefall.Game.Tests;

public sealed class KitTests : WidgetFixture
{
    [Fact]
    public void A_red_dot_follows_its_latest_mark_until_it_is_deactivated()
    {
        var point = World.Create("<Rect template='Kit/RedDot' />", Root).Get<CommonRedPoint>();
        var (first, second, dot) = (new NotifyMark(), new NotifyMark(), Named("Dot"));
        point.SetData(first);
        point.SetData(second);

        // The first mark was replaced by the second, so its change must not light the dot.
        first.ChangeNotify(true);
        Assert.False(dot.Active);
        // Null does not detach the second mark, whose change still lights the dot.
        point.SetData(null);
        second.ChangeNotify(true);
        Assert.True(dot.Active);

        // Turning the object off drops the mark, and turning it on does not bring it back. The
        // mark then goes to false and to true again, so there is a real change that the dot must
        // miss.
        point.Object.Active = false;
        point.Object.Active = true;
        second.ChangeNotify(false);
        second.ChangeNotify(true);
        Assert.False(dot.Active);
    }

    [Fact]
    public void A_setting_s_markers_follow_its_toggle()
    {
        var toggle = World.Create(
            """
            <Rect size="100">
              <Toggle isOn="false" /><SettingToggle onNode="Yes" offNode="No" />
              <Rect name="Yes" /><Rect name="No" />
            </Rect>
            """,
            Root
        );

        World.Click(toggle);
        Assert.Equal((true, false), (Named("Yes").Active, Named("No").Active));
        World.Click(toggle);
        Assert.Equal((false, true), (Named("Yes").Active, Named("No").Active));
    }

    [Fact]
    public void The_other_tabs_close_before_the_chosen_one_opens()
    {
        World.Create(
            """
            <Rect anchor="fill">
              <Rect template="Kit/Tabs">
                <Each tab="A, B, C" on="true, false, false">
                  <Rect name="{tab}" template="Kit/Tab" key="OK" on="{on}" shows="Page{tab}"><TabBtn customArg="{tab}" /></Rect>
                </Each>
              </Rect>
              <Rect name="PageA" /><Rect name="PageB" active="false" /><Rect name="PageC" active="false" />
            </Rect>
            """,
            Root
        );
        var heard = new List<string>();
        foreach (var tab in Root.Object.AllBelow<TabBtn>())
            tab.onActiveChange += (active, name) => heard.Add($"{name} {active}");

        World.Click(Named("B"));
        World.Click(Named("B"));

        // C is told to close although it was not open, and B hears only after both. The second
        // click on B adds nothing, because B is already on.
        Assert.Equal(["A False", "C False", "B True"], heard);
        Assert.Equal((false, true), (Named("PageA").Active, Named("PageB").Active));
    }

    [Theory]
    [InlineData("x1")]
    [InlineData("far too long for any button")]
    public void A_button_s_icon_and_label_are_centred_together_and_stay_on_it(string words)
    {
        World.Create("<Rect template='Kit/Button' style='CoinButton' />", Root);
        var (icon, label) = (Named("Icon").Get<AnchoredRect>(), Named("Label").Get<Text>());
        label.Value = words;
        World.Step();

        // The label's right edge, measured from the button's centre. The icon's left edge must lie
        // as far to the other side: if the label ends at 80, the icon begins at -80.
        var right = label.Transform.LocalPosition.X + label.Area.X + label.Area.Width;
        Assert.Equal(-right, icon.LocalPosition.X + icon.Area.X, tolerance: 0.1);
        // The upper bound keeps the long words from running off the button, and the lower one
        // catches a group that has collapsed.
        Assert.InRange(right, 60, 180);
        // The label may be no wider than its text needs, with 1 to spare, or the centring above
        // would count empty space.
        Assert.True(label.Area.Width <= label.PreferredSize.X + 1);
    }

    [Fact]
    public void A_list_scrolls_from_a_bar_on_one_of_its_cards()
    {
        var list = World.Create(
            """
            <Rect template="Kit/List" cell="Card">
              <Rect template="Kit/Card"><SimpleCellView /><Rect template="Kit/Bar" /></Rect>
            </Rect>
            """,
            Root
        );
        list.Get<SimpleScroller>().SetDatas(new int[100]);
        World.Step();
        // Takes the sixth card's bar, so the drag begins on a slider that could take it for
        // itself.
        var bar = list.AllBelow<Slider>().ElementAt(5);
        var start = bar.ScreenPoint();

        World.Drag(start, start + new Vector2(0, 200));

        // The bar has to move with the list by more than half of the 200 dragged, which leaves
        // room for the distance it takes to start a scroll.
        Assert.True(bar.ScreenPoint().Y > start.Y + 100);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_object_shows_when_the_query_gives_the_answer_wanted(bool wanted, bool shows)
    {
        World.Create(
            $"<Rect><Queries /><Rect name='Shy'><ShowByFunc invokeTarget='Sample' funcName='No' show='{wanted}' /></Rect></Rect>"
        );
        // The query No returns false, so the object shows when false is the answer wanted. The
        // newest root is the scene just made, and its first child is Shy.
        Assert.Equal(shows, Scenes.Roots[^1].Children[0].Object.Active);
    }

    /// <summary>
    /// The first row names a method that does not exist, the second one that returns an int.
    /// </summary>
    [Theory]
    [InlineData("Missing", ".Missing not found!")]
    [InlineData("Number", "Queries.Number should return bool!")]
    public void A_query_that_does_not_fit_is_reported(string query, string error)
    {
        World.Create($"<Rect><Queries /><ShowByFunc invokeTarget='.' funcName='{query}' /></Rect>");
        World.Log.ExpectError(error);
    }

    public sealed class Queries : Component
    {
        public int Number() => 1;

        /// <summary>
        /// Private on purpose for the test above: the query is found by name whatever its access.
        /// </summary>
        private bool No() => false;
    }
}
