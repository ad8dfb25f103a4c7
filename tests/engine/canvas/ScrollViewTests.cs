/*
 * Drags, presses and wheels over a view 600 wide and high with a page of 1000 by 5000, and reads
 * where the page ends up. The constructor stops the clock once the view is built, so coasting and
 * springing back must run on time that its scale does not touch.
 */
namespace Cubefall.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 middle = new(540, 960);

    private readonly WorldDriver world = new();
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        view = world
            .Create(
                """
                <Rect size="600">
                  <ScrollView content="Page" />
                  <Rect name="Page" anchor="top-left" size="1000 5000" />
                </Rect>
                """,
                SampleCanvas.Create()
            )
            .Get<ScrollView>();
        Clock.Scale = 0;
    }

    private Vector2 Scrolled => view.Content.Offset;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flick_coasts_along_its_axis_until_a_press_catches_it()
    {
        world.Drag(middle, middle + new Vector2(-100, 300));
        var released = Scrolled.Y;
        world.Wait(0.3);
        Assert.InRange(Scrolled.Y - released, 150, 450);
        // Horizontal has not been switched on here, so the 100 sideways are ignored.
        Assert.Equal(0, Scrolled.X);

        world.Press(middle);
        var caught = Scrolled;
        world.Wait(0.3);
        Assert.Equal(caught, Scrolled);
    }

    [Fact]
    public void A_hand_that_rests_before_letting_go_leaves_the_content_there()
    {
        view.Horizontal = true;
        world.Press(middle);
        world.MovePointer(middle + new Vector2(-100, 200));
        // The rest has to wear off the speed of the hand, or the release would carry the page past
        // this offset.
        world.Wait(0.5);
        world.Release();
        world.Wait(1);

        Assert.InRange(Vector2.Distance(new(-100, 200), Scrolled), 0, 1);
    }

    [Fact]
    public void The_ends_give_a_little_and_spring_back()
    {
        world.Drag(middle, middle - new Vector2(0, 300));
        // The page is at its top already, so a drag of 300 moves it by half of that at most.
        Assert.InRange(Scrolled.Y, -150, -50);

        world.Wait(1);
        Assert.Equal(0, Scrolled.Y, 0.2);
    }

    [Fact]
    public void Wheel_notches_add_up_and_stop_at_the_end()
    {
        world.MovePointer(middle);
        world.TurnWheel(-1);
        world.TurnWheel(-1);
        world.Wait(0.5);
        // Each notch is worth 160, and the second adds to the first.
        Assert.Equal(320, Scrolled.Y, 0.1);

        world.TurnWheel(-100);
        world.Wait(0.5);
        // The page can move by 5000 - 600 = 4400, far less than 100 notches ask for.
        Assert.Equal(4400, Scrolled.Y, 0.1);
    }
}
