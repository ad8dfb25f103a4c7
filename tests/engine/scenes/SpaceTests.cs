/*
 * Checks transforms, anchored rectangles and cameras against positions worked out by hand, or
 * reached by a second way through the matrices. The tests build their objects from markup and
 * compare world or screen coordinates within a small tolerance.
 */
namespace Cubefall.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_parent_keeps_the_place_in_the_world_and_then_carries_the_child()
    {
        var parent = world.Create("""<Object position="10 0 0" rotation="0 90 0" scale="2" />""").Transform;
        var child = world.Create("""<Object position="14 0 0" rotation="30 20 10" />""").Transform;

        // The parent's forward axis points along world x, and the child lies 4 units that way, so
        // a scale of 2 makes it 2 along local z. When the parent later faces −z, the child is
        // carried to z −4.
        child.MoveUnder(parent);
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(30, 20, 10), Rotations.ToAngles(child.Rotation));
        AssertNear(Vector3.One, child.Scale);

        parent.Face(new(10, 0, -5));
        AssertNear(new(10, 0, -4), child.Position);
        // A parent placed under its own child would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.MoveUnder(child));
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes_size()
    {
        var parent = world
            .Create(
                """
                <Rect size="400 200">
                  <Rect anchor="top-left" offset="10 -10" size="50" />
                  <Rect anchor="fill" margins="10 20 30 40" />
                </Rect>
                """
            )
            .Get<AnchoredRect>();
        var (corner, stretched) = (
            parent.Children[0].Get<AnchoredRect>(),
            parent.Children[1].Get<AnchoredRect>()
        );

        parent.Size = new(600, 300);
        // The parent now spans −300 to 300 and −150 to 150. The margins count from left, bottom,
        // right and top: −300 + 10, −150 + 20, 300 − 30 and 150 − 40.
        AssertNear(new(-290, 140, 0), corner.Position);
        AssertNear(new(-290, -130, 0), stretched.PointToWorld(new(stretched.Area.Min, 0)));
        AssertNear(new(270, 110, 0), stretched.PointToWorld(new(stretched.Area.Max, 0)));

        corner.Position = Vector3.Zero;
        // The anchor is the top left corner at (−300, 150), so reaching the origin takes an offset
        // of (300, −150).
        Assert.Equal(new(300, -150), corner.Offset);
    }

    [Theory]
    [InlineData("fieldOfView='60'")]
    [InlineData("halfHeight='200'")]
    public void A_camera_draws_a_point_where_it_says_it_is(string lens)
    {
        var camera = world
            .Create($"<Object position='0 256 -142' rotation='68 0 0'><Camera {lens} /></Object>")
            .Get<Camera>();
        var point = new Vector3(36, 5, -83);

        var pixel = camera.ToScreen(point);
        // Dividing by W gives coordinates from −1 to 1, which are then stretched to 0 up to the
        // screen size.
        var drawn = Vector4.Transform(point, camera.View * camera.Projection);
        AssertNear(pixel, new((drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size, pixel.Z));
        // The point lies to the right of the view's axis and below it: at height 5 the axis has
        // reached z ≈ −41, the point only −83. This catches an axis mirrored in both calculations.
        Assert.True(pixel is { X: > 540, Y: < 960 });
        AssertNear(point, camera.FromScreen(pixel));

        var ray = camera.RayThrough(pixel.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
