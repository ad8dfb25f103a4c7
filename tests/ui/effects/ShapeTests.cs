/*
 * Checks the geometry that shape components produce: vertex counts, positions, and which points
 * they cover. Tests build a graphic from markup, read its mesh or ask it about points, and compare
 * with values worked out from its size. Rects of size 100 are centred on their origin, so their
 * corners lie at 50 either way. For the camera tests, points are converted to pixels or camera
 * space, which takes the tilt out of the expected values.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class ShapeTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The numbers fit a circle of 20 segments. Whole, a disc has a centre and 20 rim points with
    /// 20 triangles, and a ring has 2 × 20 points with 40. A share is rounded down to whole
    /// segments: 0.999 gives 19 rim points and 18 triangles, and 0.04 gives none, leaving the
    /// centre alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 21, 20)]
    [InlineData(false, 1, 40, 40)]
    [InlineData(true, 0.999f, 20, 18)]
    [InlineData(false, 0.5f, 20, 18)]
    [InlineData(true, 0.04f, 1, 0)]
    public void A_circle_closes_only_when_it_is_whole(bool fill, float share, int vertices, int triangles)
    {
        var circle = world.Create("""<Rect size="100"><CircleImage /></Rect>""").Get<CircleImage>();
        (circle.fill, circle.fillPercent) = (fill, share);
        Assert.Equal((vertices, triangles), (circle.Mesh.Vertices.Count, circle.Mesh.Indices.Count / 3));
    }

    [Fact]
    public void A_ring_is_hit_between_its_outlines_unless_it_has_no_sprite()
    {
        var ring = world
            .Create(
                """<Rect size="100"><CircleImage sprite="Icons/Coin" fill="false" thickness="20" /></Rect>"""
            )
            .Get<CircleImage>();
        // With radius 50 and thickness 20 the ring runs from 30 to 50. The points lie about 1, 40
        // and 64 from the centre: in the hole, on the ring, and outside though still inside the
        // square.
        Vector2[] points = [new(0, 1), new(-40, 1), new(45, 45)];
        Assert.Equal([false, true, false], points.Select(ring.Covers));

        // Thicker than the radius, so the hole is gone and the centre is hit.
        ring.thickness = 500;
        world.Step();
        Assert.Equal([true, true, false], points.Select(ring.Covers));

        ring.Sprite = null;
        Assert.All(points, point => Assert.True(ring.Covers(point)));
    }

    [Fact]
    public void Effects_reshape_simple_images_and_leave_sliced_ones()
    {
        Assert.Equal(
            new Vector3(60, 45, 0),
            MeshOf("", """<ClipImageByMoveVert RT="10 -5" />""").Vertices[2].Position
        );
        Assert.Equal(
            new(new(25, 50, 0), Color.White, new(0.75f, 1)),
            MeshOf("", "<SoulStoneClipEffect />").Vertices[2]
        );
        Assert.InRange(MeshOf("Icons/Diamond", "<PolygonImage />").Vertices.Count, 5, 8);

        // The reference mesh, sliced and without effects; adding both effects must leave it equal
        // and log the misuse.
        var sliced = MeshOf("Kit/Panel", "").Vertices;
        Assert.Equal(sliced, MeshOf("Kit/Panel", "<PolygonImage /><SoulStoneClipEffect />").Vertices);
        world.Log.ExpectError("这个组件只能用在simple的image上");

        Mesh MeshOf(string sprite, string effects) =>
            world
                .Create($"""<Rect size="100"><Image sprite="{sprite}" borderScale="0.2" />{effects}</Rect>""")
                .Get<Image>()
                .Mesh;
    }

    /// <summary>
    /// The two masks store the corners of the hole in a different order, so each row names the
    /// indices of two opposite corners.
    /// </summary>
    [Theory]
    [InlineData("""<Object><QuadMask camera="Eye" /></Object>""", 4, 6)]
    [InlineData("""<Object template="Samples/HoleSheet"><DarkHole cam="Eye" /></Object>""", 6, 4)]
    public void A_hole_lies_on_its_pixels_under_a_tilted_camera(string sheet, int bottomLeft, int topRight)
    {
        var camera = world
            .Create(
                $"""<Object><Object name="Eye" position="5 50 0" rotation="68 20 0"><Camera />{sheet}</Object></Object>"""
            )
            .FindBelow<Camera>()!;
        var mask = camera.Object.FindBelow<HoleMask>()!;
        world.Step();
        mask.Set(new(100, 200, 50, 80));

        var pixels = mask.Get<MeshView>()
            .Mesh!.Vertices.Select(corner =>
                Vector2.Round(camera.ToScreen(mask.Transform.PointToWorld(corner.Position)).AsVector2())
            )
            .ToList();
        // The rectangle starts at (100, 200) and measures 50 by 80, so its far corner is (150,
        // 280). The first four vertices are the sheet's own and must reach the corners of the
        // screen.
        Assert.Equal((new(100, 200), new(150, 280)), (pixels[bottomLeft], pixels[topRight]));
        Assert.Contains(Vector2.Zero, pixels[..4]);
        Assert.Contains(Screen.Size, pixels[..4]);
    }

    [Fact]
    public void An_empty_graphic_catches_the_pointer_with_nothing_to_draw()
    {
        var catcher = world.Create("""<Rect size="100"><Empty4Raycast /></Rect>""", SampleCanvas.Create());
        world.Step();

        Assert.Empty(catcher.Get<Graphic>().Mesh.Vertices);
        Assert.Same(catcher, CanvasRaycast.At(Screen.Size / 2));
        // A quarter of the way across the screen lies outside the 100-unit square at its centre.
        Assert.Null(CanvasRaycast.At(Screen.Size / 4));
    }

    [Fact]
    public void The_corners_of_a_view_go_clockwise_from_the_bottom_left_in_the_space_asked_for()
    {
        var camera = world
            .Create("""<Object position="5 50 0" rotation="68 20 0"><Camera halfHeight="16" /></Object>""")
            .Get<Camera>();

        // Half the height is 16 and half the width 9, at distance 10. Passing the camera's own
        // transform gives its local space, so position and tilt drop out, apart from rounding
        // errors.
        Assert.Equal(
            [new(-9, -16, 10), new(-9, 16, 10), new(9, 16, 10), new(9, -16, 10)],
            QuadMask.GetWorldCorners(camera, 10, camera.Transform).Select(corner => Vector3.Round(corner))
        );
    }
}
