/*
 * Checks how presses, drags, wheel turns and hovering are routed to components, and what a canvas
 * raycast finds. Listener and Scroller add a word per event to the text kept by Recorder, so a
 * test compares the whole sequence at once, including what must be absent. CreateList nests a
 * listener in a scroller and puts the image that catches the pointer below the listener, so events
 * have to climb to reach either.
 */
namespace Cubefall.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 middle = new(540, 960);

    private readonly WorldDriver world = new();
    private readonly Transform canvas = SampleCanvas.Create();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_reaches_the_nearest_target_even_while_time_stands_still()
    {
        var (list, item) = CreateList();
        Clock.Scale = 0;

        world.Press(middle);
        // A move this small must not become a drag: the list hears no begin and the click
        // survives.
        world.MovePointer(middle + new Vector2(5));
        world.Release();
        world.TurnWheel(2);
        Assert.Same(item.Object, PointerRouter.Selected);
        // Inside the list's 800 but outside the item's 200, where nothing catches the pointer, so
        // the item is left and deselected.
        world.Click(middle + new Vector2(300));

        Assert.Equal("enter select press release click leave deselect", item.Heard);
        Assert.Equal("wheel2", list.Heard);
    }

    [Fact]
    public void A_drag_of_an_ancestor_takes_the_click_away()
    {
        var (list, item) = CreateList();

        // The item is no drag target, so the drag climbs to the list. Four frames make one begin
        // and three moves, and the item still hears the release but no click.
        world.Drag(middle, middle + new Vector2(0, 40), frames: 4);

        Assert.Equal("enter select press release", item.Heard);
        Assert.Equal("begin move move move end", list.Heard);
    }

    [Theory]
    [InlineData("covered", "enter select press leave release")]
    [InlineData("left", "enter select press leave release")]
    [InlineData("destroyed", "enter select press")]
    [InlineData("recycled", "enter select press enter")]
    public void A_press_that_is_interrupted_is_no_click(string how, string heard)
    {
        var item = world
            .Create("<Rect size='200'><Image catchesPointer='true' /><Listener /></Rect>", canvas)
            .Get<Listener>();
        world.Press(middle);
        // A tuple assignment runs left to right, so the last branch switches the object off and on
        // again within one frame. The press is then forgotten and the pointer enters anew, with no
        // leave or release.
        if (how == "covered")
            world.Create("<Rect anchor='fill'><Image catchesPointer='true' /></Rect>", canvas);
        else if (how == "left")
            world.MovePointer(Vector2.One);
        else if (how == "destroyed")
            item.Object.Destroy();
        else
            (item.Object.Active, item.Object.Active) = (false, true);
        world.Step();
        world.Release();

        Assert.Equal(heard, item.Heard);
    }

    [Theory]
    [InlineData("<Image />", "Back")]
    [InlineData("<Button />", "Front")]
    [InlineData("<Image catchesPointer='true' color='#00000000' />", "Front")]
    [InlineData("<Button /><OpacityGroup blocksPointer='false' />", "Back")]
    [InlineData("<Button /><Canvas sortsItself='true' order='-1' />", "Back")]
    [InlineData("<Rect offset='60 0' size='100'><Mask /><Rect size='400'><Button /></Rect></Rect>", "Back")]
    [InlineData(
        "<Rect name='Cut' offset='40 0' size='100'><Mask /><Rect name='In' size='400'><Button /></Rect></Rect>",
        "In"
    )]
    [InlineData("<Rect size='100' scale='0'><Button /></Rect>", "Back")]
    [InlineData(
        "<Rect name='Turned' offset='0 90' size='200 10' rotation='0 0 90' scale='1 1 0'><Button /></Rect>",
        "Turned"
    )]
    public void The_raycast_finds_what_is_on_top(string front, string expected)
    {
        // A mask 100 wide at offset 60 begins 10 to the right of the pointer and cuts the button
        // off there, while at offset 40 it covers the pointer. Turned is 10 wide and 200 high
        // after its rotation and reaches 10 below the pointer; its z scale of 0 leaves its matrix
        // without an inverse.
        world.Create(
            $"<Rect><Rect name='Back' size='100'><Button /></Rect><Rect name='Front' size='100'>{front}</Rect></Rect>",
            canvas
        );

        Assert.Equal(expected, CanvasRaycast.At(middle)?.Name);
    }

    [Fact]
    public void The_driver_says_what_covers_its_target()
    {
        var (_, item) = CreateList();
        world.Create("<Rect><Rect name='Veil' size='50'><Button /></Rect></Rect>", canvas);

        // The driver refuses a click that another object would receive, so a test cannot pass by
        // clicking through a cover.
        Assert.Contains("Veil covers it", Record.Exception(() => world.Click(item)).Message);
    }

    [Fact]
    public void A_resting_pointer_allocates_nothing()
    {
        CreateList().List.Object.Add(new Arranger());
        world.MovePointer(middle);
        // The first second absorbs one-time allocations, such as buffers that grow on first use.
        // The counter belongs to the current thread, so it sees only work done here.
        world.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private (Scroller List, Listener Item) CreateList()
    {
        var list = world.Create(
            """
            <Rect size="800">
              <Scroller /><Mask />
              <Rect size="200"><Listener /><Rect anchor="fill"><Image catchesPointer="true" /></Rect></Rect>
            </Rect>
            """,
            canvas
        );
        return (list.Get<Scroller>(), list.FindBelow<Listener>()!);
    }

    public abstract class Recorder : Component
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// TrimStart drops the space that would otherwise stand before the first word.
        /// </summary>
        protected void Note(string what) => Heard = $"{Heard} {what}".TrimStart();
    }

    public sealed class Listener : Recorder, IHoverTarget, IPressTarget, IClickTarget, ISelectionTarget
    {
        public void OnHoverBegin(PointerEvent pointer) => Note("enter");

        public void OnHoverEnd(PointerEvent pointer) => Note("leave");

        public void OnPressBegin(PointerEvent pointer) => Note("press");

        public void OnPressEnd(PointerEvent pointer) => Note("release");

        public void OnClick(PointerEvent pointer) => Note("click");

        public void OnSelected() => Note("select");

        public void OnDeselected() => Note("deselect");
    }

    public sealed class Scroller : Recorder, IDragTarget, IWheelTarget
    {
        public void OnDragBegin(PointerEvent pointer) => Note("begin");

        public void OnDragMove(PointerEvent pointer) => Note("move");

        public void OnDragEnd(PointerEvent pointer) => Note("end");

        public void OnWheel(float notches) => Note($"wheel{notches}");
    }
}
