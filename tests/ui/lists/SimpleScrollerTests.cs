/*
 * Runs SimpleScroller on a sample canvas and reads the visible items back from the titles of its
 * cells. Create builds a list of two columns with a cell template, Shown gives the item numbers in
 * view, and Cell finds the cell of one item. The tests reach the list through dragging and the
 * wheel, or through its own calls, several of which are checked with no step between and so must
 * act at once.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class SimpleScrollerTests : IDisposable
{
    /// <summary>
    /// The centre of the sample canvas, where the list lies, so drags and the wheel start over it.
    /// </summary>
    private static readonly Vector2 middle = new(540, 960);

    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Thousands_of_items_scroll_with_only_the_cells_in_view_alive()
    {
        var list = Create("<MyController count='5000' />");
        world.Step();
        // A cell of 100 by 50 at scale 2 takes up 200 by 100, and with the spacing of 10 a row
        // comes every 110. The view of 400 therefore touches four rows, which is eight cells in
        // two columns.
        Assert.Equal(Enumerable.Range(0, 8), Shown(list));

        world.Drag(middle, middle + new Vector2(0, 600), frames: 3);
        world.Wait(3);
        Assert.InRange(Shown(list)[0], 20, 200);

        world.MovePointer(middle);
        world.TurnWheel(-9999);
        world.Wait(0.5);
        Assert.Equal(Enumerable.Range(4992, 8), Shown(list));
        // The number of children stays near the eight in view, whatever the 5000 items.
        Assert.InRange(list.Content!.Children.Count, 8, 10);
        Assert.Equal(list.Data![4999], Cell(list, 4999).backgroundImage.Color);
        // The last item sits in the right column, (200 + 10) / 2 = 105 from the centre, with its
        // lower edge on that of the view: 200 - 50 = 150 below the centre.
        Assert.InRange(
            Vector2.Distance(middle + new Vector2(105, -150), Cell(list, 4999).ScreenPoint()),
            0,
            1
        );
    }

    [Fact]
    public void The_view_follows_the_callers_own_list()
    {
        var list = Create();
        list.SetDatas(Colors(0));
        Assert.Empty(Shown(list));

        list.SetDatas(Colors(100));
        list.GlideToItem(99);
        // The view stands at the end of 100 items here, so it has to come back to the start to
        // show these three.
        var few = Colors(3);
        list.SetDatas(few);
        Assert.Equal([0, 1, 2], Shown(list));

        // The lifetime is kept to show that Refresh fills the existing cell again and does not
        // replace it.
        var life = Cell(list, 1).Object.Lifetime;
        few[1] = Color.Black;
        list.Refresh();
        Assert.Equal(Color.Black, Cell(list, 1).backgroundImage.Color);
        Assert.False(life.HasEnded);

        list.ClearActive();
        // The list works on the caller's own object, not on a copy, so ClearActive empties that
        // too.
        Assert.Empty(few);
        Assert.Empty(Shown(list));
    }

    [Fact]
    public void A_cell_gets_its_item_each_time_it_comes_into_view()
    {
        var (list, items) = (Create(), Colors(100));
        list.SetDatas(items);
        list.GlideToItem(51);
        // Item 51 shares its row with item 50, which is therefore the first one shown.
        Assert.Equal(50, Shown(list)[0]);

        // Item 0 is out of view and Refresh is not called; the new colour arrives because the cell
        // is filled again on its return.
        items[0] = Color.Black;
        list.GlideToItem(0);
        Assert.Equal(Color.Black, Cell(list, 0).backgroundImage.Color);
    }

    [Fact]
    public void A_glide_brings_a_cell_to_a_place_in_the_view_and_can_be_left_to_finish()
    {
        var list = Create();
        list.SetDatas(Colors(100));

        list.GlideToItem(40, seconds: 0.15f, inView: 0.5f);
        world.Step();
        // This call must be dropped, as the glide to 40 is still under way.
        list.GlideToItem(80, seconds: 0.15f, interrupts: false);
        world.Wait(0.2);

        // With inView at 0.5 the cell's upper edge meets the middle of the view, so its centre is
        // half of its height of 100 lower.
        Assert.Equal(middle.Y - 50, Cell(list, 40).ScreenPoint().Y, 0.5);
    }

    [Fact]
    public void The_end_can_be_held_while_items_are_added()
    {
        var list = Create();
        list.Data = Colors(100);
        // The count can be less than the data holds: 20 of the 100 items are in use here.
        list.SetItemCount(20);
        list.GlideToItem(19);

        list.SetItemCount(40, holdEnd: true);

        Assert.Equal(39, Shown(list)[^1]);
    }

    [Theory]
    [InlineData(true, 200, 100)]
    [InlineData(false, 80, 60)]
    public void Cells_are_sized_from_their_template_unless_told_not_to(
        bool automatic,
        float width,
        float height
    )
    {
        var list = Create(
            settings: $"__AUTO_ITEM_SIZE='{automatic}'",
            cell: "<PreferredSize size='80 60' />"
        );
        list.SetDatas(Colors(1));

        // When sizing is automatic, the template's 100 by 50 at scale 2 replaces the stated 80 by
        // 60. The area below is half of this size because it is measured before scaling.
        Assert.Equal(new Vector2(width, height), list.CellTemplate.Get<PreferredSize>().Size);
        Assert.Equal(new Vector2(width, height) / 2, Cell(list, 0).backgroundImage.Area.Size);
    }

    private static List<Color> Colors(int count) => [.. Enumerable.Repeat(Color.White, count)];

    private static MyCell Cell(SimpleScroller list, int index) =>
        list.Object.AllBelow<MyCell>().Single(cell => cell.titleText.Value == $" Item {index}");

    /// <summary>
    /// The numbers are sorted because the order of the cells in the tree need not be that of the
    /// items.
    /// </summary>
    private static int[] Shown(SimpleScroller list) =>
        [
            .. list
                .Object.AllBelow<MyCell>()
                .Select(cell => int.Parse(cell.titleText.Value[" Item ".Length..]))
                .Order(),
        ];

    private SimpleScroller Create(string beside = "", string settings = "", string cell = "") =>
        world
            .Create(
                $"""
                <Rect size="500 400">
                  <SimpleScroller cellTemplate="Cell" columns="2" spacing="10" {settings} />
                  {beside}
                  <Rect name="Cell" size="100 50" scale="2">
                    <Image />
                    <MyCell titleText="Title" backgroundImage="." />
                    {cell}
                    <Rect name="Title" anchor="fill"><Text /></Rect>
                  </Rect>
                </Rect>
                """,
                SampleCanvas.Create()
            )
            .Get<SimpleScroller>();
}
