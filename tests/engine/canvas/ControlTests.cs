/*
 * Works buttons, sliders and toggles through the driver's pointer and compares the events they
 * raise with the state they end in. The arranger test reads positions and sizes alone, so it does
 * without the shared canvas and pointer.
 */
namespace Cubefall.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly WorldDriver world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the canvas is made.
    /// </summary>
    private readonly Transform canvas = SampleCanvas.Create();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_button_answers_only_while_it_is_interactable()
    {
        var root = world.Create(
            "<Rect><Rect size='99'><Image sprite='Kit/ButtonRed' /><Button disabledSprite='Kit/ButtonGrey' /></Rect></Rect>",
            canvas
        );
        var (button, clicks) = (root.FindBelow<Button>()!, 0);
        button.Clicked += () => clicks++;

        button.Interactable = false;
        world.Click(button);
        Assert.Equal((0, "ButtonGrey"), (clicks, button.Face?.ShownSprite?.Name));

        button.Interactable = true;
        world.Click(button);
        // Goes straight to the router without a pointer position, and must count as a click too.
        PointerRouter.Click(button.Object);
        Assert.Equal((2, "ButtonRed"), (clicks, button.Face?.ShownSprite?.Name));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = world
            .Create(
                """
                <Rect size="400 40">
                  <Slider min="10" max="20"  value="12" bar="Bar" knob="Knob" />
                  <Rect name="Bar" anchor="fill"><Image /></Rect>
                  <Rect name="Knob" size="40" />
                </Rect>
                """,
                canvas
            )
            .Get<Slider>();
        var values = new List<float>();
        slider.Changed += values.Add;
        Assert.Equal(0.2f, slider.Bar!.Fill);

        // The slider is 400 wide around x = 540, so it runs from 340 to 740: 540 gives 15, and 640
        // gives 10 + 10 × 300 / 400 = 17.5. At 1000, 100 the pointer is off the slider, but the
        // press still holds it and the value stops at 20.
        world.Press(new(540, 960));

        world.MovePointer(new(640, 960));
        world.MovePointer(new(1000, 100));
        world.Release();

        Assert.Equal([15, 17.5, 20], values.Select(value => Math.Round(value, 2)));
        Assert.Equal(740, slider.Knob!.ScreenPoint().X, precision: 1);
    }

    [Fact]
    public void One_tab_is_open_at_a_time_and_a_lone_toggle_flips()
    {
        var toggles = world
            .Create(
                """
                <Rect>
                  <ToggleSet /><Arranger />
                  <Rect size="99"><Toggle set="Sample" isOn="true" whenOn="Page" /><Rect name="Page" /></Rect>
                  <Rect size="99"><Toggle set="Sample" /></Rect>
                  <Rect size="99"><Toggle isOn="true" /></Rect>
                </Rect>
                """,
                canvas
            )
            .AllBelow<Toggle>()
            .ToList();
        var changes = new List<(int, bool)>();
        toggles.ForEach(toggle => toggle.Changed += isOn => changes.Add((toggles.IndexOf(toggle), isOn)));

        foreach (var place in new[] { 1, 1, 2, 2 })
            world.Click(toggles[place]);

        // The open tab closes before the new one opens, and a second click on an open tab reports
        // nothing. The toggle outside the set goes off and then on again.
        Assert.Equal([(0, false), (1, true), (2, false), (2, true)], changes);
        Assert.False(toggles[0].WhenOn!.Active);
    }

    [Theory]
    [InlineData("flow='row'", "-110,0 0,0 110,0", 400)]
    [InlineData("flow='column' align='0 1' padding='5'", "-145,175 -145,125 -145,75", 400)]
    [InlineData("flow='grid' fitsContent='true'", "-55,25 55,25 -55,-25", 90)]
    public void An_arranger_leaves_no_gap_for_a_hidden_child(string settings, string places, float height)
    {
        var root = world.Create(
            $"<Rect size='400'><Arranger gap='10' {settings} /><Each n='a, b, c, d'><Rect size='100 40' /></Each></Rect>"
        );
        root.Transform.Children[1].Object.Active = false;
        world.Step();

        // Three shown children of 100 with gaps of 10 take 320, so a centred row has its middles
        // at -110, 0 and 110. The grid makes two columns and two rows, and fitsContent brings the
        // height to 2 × 40 + 10 = 90.
        var shown = root.Tree().Skip(1).Select(child => child.Transform.LocalPosition);
        Assert.Equal(places, string.Join(' ', shown.Select(at => $"{(int)at.X},{(int)at.Y}")));
        Assert.Equal(height, root.Get<AnchoredRect>().Area.Height);
    }
}
