/*
 * Checks the stack of pages and groups: Overlay adds a group to the top page, and Cover puts a new
 * page above it. Most tests compare the string from Hear, so the order of the callbacks matters as
 * much as which ones come. A "~" there marks a screen that was hidden when called. Layout sums up
 * what is left on the stack after a change.
 */
using KUI;

namespace Cubefall.UI.Tests;

public sealed class UIStackTests : StackFixture
{
    /// <summary>
    /// Pages run from the top down, so they are reversed to read from the bottom up. A group goes
    /// by its last screen: "A | D" is a page with A beneath one with D.
    /// </summary>
    private string Layout =>
        string.Join(
            " | ",
            Stack.Pages.Reverse().Select(page => string.Join(' ', page.Select(group => group[^1].Template)))
        );

    [Fact]
    public void Screens_hear_of_every_change_in_order()
    {
        Assert.Equal("A.spawned A.show", Hear(() => Cover("A")));
        // The old top is paused first, then the whole group is spawned, and only then is it shown.
        Assert.Equal("A.paused B.spawned C.spawned B.show C.show", Hear(() => Overlay("B", "C")));
        // The null tip prints as nothing between the commas, and True says that Ins was already
        // set when the arguments came.
        Assert.Equal(
            "B.paused C.paused Ask.spawned Ask.show Ask.args(3,,True)",
            Hear(() => Stack.Overlay(Screens("Ask"), 3, null))
        );
        Assert.Equal("Ask.close Ask.despawn B.resumed C.resumed", Hear(() => Stack.Back()));
        // B and C are on top again, but being resumed does not make either of them Ins.
        Assert.Null(Witness.Ins);

        Assert.Equal("A.covered B.covered C.covered D.spawned D.show", Hear(() => Cover("D")));
        World.Step();
        Assert.Equal(["D"], Stack.Object.AllBelow<Witness>().Select(shown => shown.Object.Name));
        Assert.Equal("D.close D.despawn A.uncovered B.uncovered C.uncovered", Hear(() => Stack.Back()));
        Assert.Equal("B.close C.close B.despawn C.despawn A.resumed", Hear(() => Stack.Back()));
        Assert.Equal("A.close A.despawn", Hear(() => Stack.Back()));

        World.Step();
        Assert.Empty(Stack.Transform.Children);
        Stack.Back();
        World.Log.ExpectError("没有任何界面可以回退");
        Stack.BackTo(null);
        World.Log.ExpectError("fail");
    }

    [Fact]
    public void BackTo_wakes_only_what_ends_up_on_top()
    {
        var bottom = Overlay("A");
        var closed = Overlay("B");
        var top = Cover("C");

        Assert.Equal("", Hear(() => Stack.BackTo(top)));
        // B is closed while hidden and is never woken on the way. A hears two calls because it was
        // both paused by B and covered by C.
        Assert.Equal(
            "C.close C.despawn ~B.close ~B.despawn A.uncovered A.resumed",
            Hear(() => Stack.BackTo(bottom))
        );
        Cover("D");
        // A was on top when D covered it and had not been paused, so no resume follows.
        Assert.Equal("D.close D.despawn A.uncovered", Hear(() => Stack.BackTo(bottom)));
        // A group that is no longer on the stack is no place to stop at, so everything is closed.
        Stack.BackTo(closed);
        Assert.Empty(Stack.Pages);
    }

    [Fact]
    public void Active_screens_are_sorted_and_the_top_one_gets_the_click()
    {
        var (lower, upper) = (Overlay("A", "B"), Overlay("C", "D"));
        // The orders rise by 20 for each active screen, through both groups. Once C is inactive it
        // takes up no number, and D moves from 160 to 140.
        Assert.Equal([100, 120, 140, 160], lower.Concat(upper).Select(item => item.InstanceCanvas!.Order));
        upper[0].Instance.Active = false;
        Stack.UpdateCanvasOrder();
        Assert.Equal(140, upper[1].InstanceCanvas!.Order);

        Assert.Throws<InvalidOperationException>(() => World.Click(WitnessOf(lower)));
        World.Click(WitnessOf(upper));
        // Clicking D closed its whole group with C; the B left here stands for the group of A and
        // B.
        Assert.Equal("B", Layout);
    }

    [Fact]
    public void A_screen_closes_itself_wherever_it_lies_and_only_once()
    {
        Overlay("A");
        var middle = WitnessOf(Overlay("B"));
        var top = WitnessOf(Overlay("C"));

        // Nobody is resumed, as C is still on top; its order drops from 140 to 120.
        Assert.Equal("B.close B.despawn", Hear(middle.CloseScreen));
        Assert.Equal("", Hear(middle.CloseScreen));
        Assert.Same(top, Witness.Ins);
        Assert.Equal(120, top.Get<Canvas>().Order);

        var coveredPage = WitnessOf(Cover("B"));
        Cover("D");
        Assert.Equal("~C.close ~C.despawn", Hear(top.CloseScreen));
        Assert.Equal("~B.close ~B.despawn", Hear(coveredPage.CloseScreen));
        Assert.Equal("A | D", Layout);
        // The groups that paused and covered A were closed in the meantime, so A gets both wake-up
        // calls now.
        Assert.Equal("D.close D.despawn A.uncovered A.resumed", Hear(() => Stack.Back()));
    }

    [Fact]
    public void Callbacks_may_open_close_and_fail()
    {
        var first = WitnessOf(Cover("A"));
        // B is opened while A is still closing, and it must not be taken down along with it.
        first.Closing += () => Cover("B");
        Stack.Back();
        Assert.Equal("B", Layout);

        var shy = WitnessOf(Overlay("C"));
        shy.Pausing += shy.CloseScreen;
        shy.Closing += () => throw new InvalidOperationException("stubborn");
        // C closes itself on being paused, so B is resumed for a moment and then paused for D. The
        // exception from Closing is logged and does not stop the rest.
        Assert.Equal(
            "C.paused C.close C.despawn B.resumed B.paused D.spawned D.show",
            Hear(() => Overlay("D"))
        );
        Assert.Equal("B D", Layout);
        World.Log.ExpectError("stubborn");
    }

    [Fact]
    public void A_destroyed_instance_is_passed_over()
    {
        // The group stays on the stack with one dead member, and later changes reach B alone.
        Overlay("A", "B")[0].Instance.Destroy();
        World.Step();

        Assert.Equal("B.covered C.spawned C.show", Hear(() => Cover("C")));
        Assert.Equal("C.close C.despawn ~B.close ~B.despawn", Hear(() => Stack.BackTo(null)));
    }

    [Fact]
    public void A_show_that_cannot_work_names_the_screen_and_changes_nothing()
    {
        var board = Cover("A");
        (string Named, Action Show)[] faulty =
        [
            ("UI/Menu/Nowhere", () => Stack.Overlay(["UI/Menu/Nowhere"])),
            ("Broken", () => Cover("B", "Broken")),
            ("Ask", () => Stack.Overlay(Screens("B", "Ask"), 3)),
            ("Ask", () => Stack.Cover(Screens("Ask"), false, "3", "tip")),
            ("Ask", () => Stack.Overlay(Screens("Ask"), null, "tip")),
        ];
        // The list covers an unknown path, an unknown component, one argument too few, a string
        // for an int and null for an int. Each error must name its screen and come before the
        // first callback, even when B ahead of it could be shown.
        foreach (var (named, show) in faulty)
            Assert.Equal("", Hear(() => Assert.Contains(named, Record.Exception(show).Message)));

        // This fault shows only while the instance is being made.
        Assert.Throws<ContentException>(() => Cover("B", "Fussy"));
        World.Step();
        Assert.Equal("A", Layout);
        // B came before Fussy in the group, so this also shows that no instance of it is left
        // behind.
        Assert.Equal([WitnessOf(board)], Stack.Object.AllBelow<Witness>());
    }
}
