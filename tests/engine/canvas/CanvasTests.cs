/*
 * Checks that a canvas takes its size from its camera's view before other components are created,
 * and follows it when the window changes. EarlyReader stands ahead of the canvas in the markup and
 * notes the area in OnCreate, which would expose a size settled later.
 */
namespace Cubefall.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("halfHeight='5'")]
    [InlineData("fieldOfView='50'")]
    public void Fills_its_cameras_view_from_before_the_first_creation_step(string lens)
    {
        var root = world.Create(
            $"""
            <Object position="3 40 7" rotation="30 20 0" scale="2">
              <EarlyReader Watched="Canvas" />
              <Rect name="Canvas">
                <Canvas camera="Eye" />
                <Rect name="Corner" anchor="top-right" size="200 100"><Button /></Rect>
              </Rect>
              <Object name="Eye"><Camera {lens} /></Object>
            </Object>
            """
        );
        var corner = root.FindBelow<Button>()!;
        Assert.Equal(new(1080, 1920), root.Get<EarlyReader>().Seen);
        // The button is 200 by 100 in the top right corner of 1080 by 1920, so its middle is at
        // 980, 1870.
        Assert.InRange(Vector2.Distance(new(980, 1870), corner.ScreenPoint()), 0, 0.1);

        world.Resize(800, 960);

        // The height stays 1920 units over 960 pixels, so a unit is half a pixel. The button then
        // spans 700 to 800 by 910 to 960, and the raycasts probe two pixels either side of its
        // left and lower edges.
        Assert.Equal(new(1600, 1920), root.Get<EarlyReader>().Watched.Area.Size);
        Assert.InRange(Vector2.Distance(new(750, 935), corner.ScreenPoint()), 0, 0.1);
        Assert.Same(corner.Object, CanvasRaycast.At(new(702, 912)));
        Assert.Null(CanvasRaycast.At(new(698, 912)));
        Assert.Null(CanvasRaycast.At(new(702, 908)));
    }
}

public sealed class EarlyReader : Component
{
    public required AnchoredRect Watched { get; set; }
    public Vector2 Seen { get; private set; }

    protected override void OnCreate() => Seen = Watched.Area.Size;
}
