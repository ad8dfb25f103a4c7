/*
 * Draws small sketches with the real renderer, off screen, and checks single pixels of the result.
 * A test fills the world with AddCamera and Show and then calls AssertPixels, which captures a
 * frame on the shared drawing thread and keeps it in picture for later calls. So the scene must be
 * complete before the first of these calls, and a test that changes it afterwards must set picture
 * to null to get a new frame. StillDraw, Change and Changes serve one theory, which alters a draw
 * between two captures.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cubefall.Desktop.Tests;

/// <summary>The screen is 200 pixels square, and a camera shows a unit to a pixel with the origin in the middle.</summary>
[Collection(nameof(DrawingThread))]
public sealed class RendererTests(DrawingThread drawing) : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Rect Everywhere = new(-100, -100, 200, 200);

    /// <summary>
    /// Tests do not pass it on: the objects that AddCamera and Show make join the running world,
    /// which this sets up before a test begins.
    /// </summary>
    private readonly WorldDriver world = new(new() { ScreenSize = new(200) });
    private SKBitmap? picture;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_later_camera_draws_its_own_layers_over_nearer_solids_of_an_earlier_one()
    {
        var upper = Layer.Find("UI")!;
        var yellow = new Color(1, 1, 0);
        AddCamera(new() { Depth = 1, Layers = LayerSet.Of(upper) });
        AddCamera(new() { Layers = LayerSet.Of(Layer.Default), Background = Color.White });
        Show(painter =>
        {
            // Painted first but nearer, at 10 against 20, so green must not cover it at (-50, 50).
            painter.PaintMesh(Quad(new(-100, 0, 200, 100)), At(z: 10), Solid(Red));
            painter.PaintMesh(Quad(new(-100, -50, 200, 150)), At(z: 20), Solid(Green));
        });
        Show(painter =>
        {
            // Before and after its first solid, for the depth of the earlier camera is not cleared at once.
            painter.PaintMesh(Quad(new(-100, -40, 50, 40)), At(z: 900), SeeThrough(yellow));
            // Blue at 900 beats red at 10, for this camera does not measure against the depth of
            // the earlier one.
            painter.PaintMesh(Quad(new(0, 0, 100, 100)), At(z: 900), Solid(Blue));
            // Behind the blue at 900, so (50, 10) stays blue, while (50, -25), below the blue's
            // lower edge, turns yellow.
            painter.PaintMesh(Quad(new(20, -40, 80, 140)), At(z: 950), SeeThrough(yellow));
        }).Layer = upper;

        AssertPixels((-50, 50, Red), (50, 50, Blue), (0, -25, Green), (0, -75, Color.White));
        AssertPixels((-75, -25, yellow), (50, -25, yellow), (50, 10, Blue));
    }

    [Fact]
    public void Masks_nest_follow_their_picture_and_end()
    {
        AddCamera(new());
        // The circle fills the 200 units of the view, so a mask made of it lets through what lies
        // within 100 of the origin.
        var round = new Paint(Color.White, Svg("""<circle cx="5" cy="5" r="5" fill="#FFF"/>"""))
        {
            PictureSize = new(200),
        };
        var right = Quad(new(0, -100, 100, 200));
        Show(painter =>
        {
            // One with nothing in sight inside it leaves no trace.
            painter.PushMask(right, At(), new(Color.White));
            painter.PaintMesh(Quad(new(500, 0, 10, 10)), At(), new(Red));
            painter.PopMask(right, At(), new(Color.White));
            painter.PushMask(Quad(Everywhere), At(), round);
            painter.PushMask(right, At(), new(Color.White));
            painter.PaintMesh(Quad(Everywhere), At(), new(Red));
            painter.PopMask(right, At(), new(Color.White));
            // The inner mask has ended but the round one holds: (-50, 50), 71 from the origin,
            // turns green and (90, 90), 127 away, stays black.
            painter.PaintMesh(Quad(new(-100, 0, 200, 100)), At(), new(Green));
            painter.PopMask(Quad(Everywhere), At(), round);
            painter.PaintMesh(Quad(new(-100, -100, 20, 20)), At(), new(Blue));
        });

        AssertPixels((50, -50, Red), (-50, -50, Color.Black), (90, -90, Color.Black), (-90, -90, Blue));
        AssertPixels((-50, 50, Green), (50, 50, Green), (90, 90, Color.Black));
    }

    /// <summary>
    /// Half red over blue. Flat blends to half of each, 80 and 7F. Glow adds the 80 and leaves the
    /// blue at FF. Grey first turns red to a grey of about 76, of which half, 38 or hex 26, is
    /// added to the halved blue: 127 + 38 = 165, hex A5.
    /// </summary>
    [Theory]
    [InlineData(Shading.Flat, "#80007F")]
    [InlineData(Shading.Grey, "#2626A5")]
    [InlineData(Shading.Glow, "#8000FF")]
    public void Half_clear_red_over_blue_mixes_by_its_shading_as_a_tint_and_as_a_picture(
        Shading shading,
        string mixed
    )
    {
        AddCamera(new() { Background = Blue });
        var red = Svg("""<rect width="10" height="10" fill="#F00" opacity=".5"/>""");
        Show(painter =>
        {
            painter.PaintMesh(
                Quad(new(-100, 0, 100, 100)),
                At(),
                new(Red with { A = 0.5f }) { Shading = shading }
            );
            painter.PaintMesh(Quad(new(0, 0, 100, 100)), At(), new(Color.White, red) { Shading = shading });
        });

        AssertPixels((-50, 50, Color.Parse(mixed)), (50, 50, Color.Parse(mixed)));
    }

    [Fact]
    public void An_enlarged_sprite_is_upright_and_sharp_to_its_rim_even_when_the_atlas_overflows()
    {
        AddCamera(new());
        var halves = Svg(
            """<rect width="10" height="5" fill="#F00"/><rect y="5" width="10" height="5" fill="#00F"/>"""
        );
        // A hundred separate pictures of 500 by 500, drawn between the two copies of halves, make
        // the atlas overflow in mid-frame.
        var fillers = Enumerable
            .Range(0, 100)
            .Select(_ => Svg("""<rect width="10" height="10" fill="#0F0"/>"""))
            .ToList();
        Show(painter =>
        {
            DrawHalves(-100);
            foreach (var filler in fillers)
                painter.PaintMesh(
                    Quad(new(-5, 0, 10, 10)),
                    At(),
                    new(Color.White, filler) { PictureSize = new(500) }
                );
            DrawHalves(20);

            // Scaled first and moved after, so x is not scaled: the copy at -100 covers x -100 to
            // -21 and y -80 to 79. Red, the top of the picture, fills y from 0 up.
            void DrawHalves(float x) =>
                painter.PaintMesh(
                    Quad(new(0, -5, 10, 10)),
                    Matrix4x4.CreateScale(8, 16, 1) * At(x),
                    new(Color.White, halves)
                );
        });

        foreach (var left in (int[])[-100, 20])
            AssertPixels(
                (left, 0, Red),
                (left, -1, Blue),
                (left + 79, 79, Red),
                (left, -80, Blue),
                (left, 80, Color.Black)
            );
        AssertPixels((0, 5, Green));
    }

    [Fact]
    public void A_picture_s_first_appearance_spoils_nothing_drawn_before_it()
    {
        AddCamera(new());
        var green = new Paint(Color.White, Svg("""<rect width="10" height="10" fill="#0F0"/>"""));
        var red = new Paint(Color.White, new Bitmap(1, 1, [255, 0, 0, 255]));
        Show(painter =>
        {
            painter.PushMask(Quad(Everywhere), At(), green);
            painter.PaintMesh(Quad(Everywhere), At(), green);
            // Its first use comes when green has already served as mask and as picture in this
            // frame, and both must survive its arrival.
            painter.PaintMesh(Quad(new(0, 0, 100, 100)), At(), red);
            painter.PopMask(Quad(Everywhere), At(), green);
        });

        AssertPixels((-50, -50, Green), (50, 50, Red));
    }

    [Fact]
    public void A_small_bitmap_repeats_upright_in_hard_squares()
    {
        AddCamera(new());
        var redOverBlue = new Bitmap(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        var twice = new Mesh();
        // The picture spans 100 units and repeats twice each way, so each of its two pixels is 50
        // units high: from the top red, blue, red, blue, with edges at 50, 0 and -50.
        twice.AddQuad(Everywhere, new(0, 0, 2, 2), Color.White);
        var paint = new Paint(Color.White, redOverBlue) { Repeats = true, PictureSize = new(100) };
        Show(painter => painter.PaintMesh(twice, At(), paint));

        AssertPixels((50, 50, Red), (50, 49, Blue), (-50, -50, Red), (-50, -51, Blue));
    }

    [Fact]
    public void No_outline_cuts_into_the_face_of_a_neighbour()
    {
        AddCamera(new());
        var font = BuiltIn.Resources.Load<Font>("LilitaOne");
        // Only 30 units apart, so the second letter's wide outline could run over the first one's
        // face; (-15, 0) must stay red.
        Glyph[] glyphs = [new(font, 'I', new(-30, -35), Red), new(font, 'I', new(0, -35), Green)];
        Show(painter =>
            painter.PaintText(glyphs, At(), new(100, Color.White, Blue, OutlineWidth: 0.3f, Drop: 0.2f))
        );

        AssertPixels((-15, 0, Red), (15, 0, Green), (15, 55, Blue), (15, -78, Blue), (15, 78, Color.Black));
    }

    [Fact]
    public void A_lit_face_is_seen_only_from_its_front_and_shows_its_own_colour_when_level()
    {
        AddCamera(new()).Transform.Rotation = Rotations.FromAngles(new(90, 0, 0));
        var pink = Color.Parse("#FF5C8A");
        var tile = Quad(new(0, 0, 50, 50));
        // AddQuad takes no normals. This one points up at the camera once Laid(90) has turned the
        // tile.
        for (var i = 0; i < 4; i++)
            tile.Vertices[i] = tile.Vertices[i] with { Normal = -Vector3.UnitZ };
        var lit = Solid(pink) with { Shading = Shading.Lit };
        Show(painter =>
        {
            painter.PaintMesh(tile, Laid(90), lit);
            // Mirrored, to land left of the middle. The tile is flat, so the factor 9 acts on
            // nothing but its normal, which must not change the light on it.
            painter.PaintMesh(tile, Matrix4x4.CreateScale(-1, 1, 9) * Laid(90), lit with { Flash = 0.5f });
            painter.PaintMesh(tile, Laid(-90), lit);
        });

        AssertPixels((25, 25, pink), (-25, 25, Color.Lerp(pink, Color.White, 0.5f)), (25, -25, Color.Black));

        static Matrix4x4 Laid(float degrees) =>
            Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees))
            * Matrix4x4.CreateTranslation(0, -50, 0);
    }

    [Fact]
    public void A_frame_handed_to_the_device_again_draws_the_same_picture()
    {
        var upper = Layer.Find("UI")!;
        // Each camera looks from a place of its own, so that neither can be drawn with the other's view.
        AddCamera(new() { Depth = 1, Layers = LayerSet.Of(upper) }).Transform.Position = new(50, 0, 0);
        AddCamera(new() { Layers = LayerSet.Of(Layer.Default), Background = Blue });
        var round = new Paint(Color.White, Svg("""<circle cx="5" cy="5" r="5" fill="#FFF"/>"""))
        {
            PictureSize = new(100),
        };
        var lowerLeft = Quad(new(-100, -100, 100, 100));
        Show(painter =>
        {
            painter.PaintMesh(Quad(new(-100, 0, 100, 100)), At(z: 10), Solid(Red));
            painter.PushMask(lowerLeft, At(), round);
            painter.PaintMesh(Quad(Everywhere), At(), new(Green));
            painter.PopMask(lowerLeft, At(), round);
        });
        // A solid that clears the depth, and a glyph.
        var font = BuiltIn.Resources.Load<Font>("LilitaOne");
        Show(painter =>
        {
            // The upper camera stands at x 50, so world x 0 to 50 appears at -50 to 0 and (-25,
            // 25) is white.
            painter.PaintMesh(Quad(new(0, 0, 50, 50)), At(z: 900), Solid(Color.White));
            painter.PaintText(
                [new(font, 'A', new(-50, 0), Red)],
                At(z: 900),
                new(40, Color.White, Blue, OutlineWidth: 0.1f, Drop: 0)
            );
        }).Layer = upper;

        var (frame, replay) = drawing.CaptureWithReplay();

        picture = frame;
        AssertPixels((-50, 50, Red), (-50, -50, Green), (-95, -95, Blue), (-25, 25, Color.White));
        Assert.Equal(frame.Bytes, replay.Bytes);
    }

    /// <summary>
    /// Each of what a draw is made from, changed after it has stood still long enough to be kept. The draw is lit and
    /// lies level under a camera that looks down, so it shows its own colours.
    /// </summary>
    public static TheoryData<Change> Changes =>
        [
            new(
                "its vertices, in place",
                static draw =>
                {
                    // The span reaches into the list's own storage, so mesh and list stay the same
                    // objects of the same length, and the change shows only in the vertices'
                    // values.
                    foreach (ref var vertex in CollectionsMarshal.AsSpan(draw.Mesh.Vertices))
                        vertex.Color = Green;
                },
                [(0, 0, Green)]
            ),
            // The top row of tiles comes last.
            new(
                "its indices, in place",
                static draw => CollectionsMarshal.AsSpan(draw.Mesh.Indices)[^18..].Clear(),
                [(0, 60, Blue), (0, -60, Red)]
            ),
            new(
                "its place",
                static draw => draw.Place *= Matrix4x4.CreateTranslation(-30, 0, 0),
                [(-70, 0, Red)]
            ),
            // Its last column was off the screen, and left out.
            new(
                "the camera's place",
                static draw => draw.Camera.Transform.Position += new Vector3(100, 0, 0),
                [(75, 0, Red)]
            ),
            new(
                "its tint",
                static draw => draw.Paint = draw.Paint with { Tint = new(0.5f, 0.5f, 0.5f) },
                [(0, 0, new(0.5f, 0, 0))]
            ),
            new(
                "its flash",
                static draw => draw.Paint = draw.Paint with { Flash = 1 },
                [(0, 0, Color.White)]
            ),
            // A glow adds its colour to what is behind it.
            new(
                "its shading",
                static draw => draw.Paint = draw.Paint with { Shading = Shading.Glow },
                [(0, 0, new(1, 0, 1))]
            ),
            new(
                "the masks around it",
                static draw => draw.Mask = Quad(new(0, -100, 100, 200)),
                [(-25, 0, Blue), (25, 0, Red)]
            ),
            // Enough new pictures to empty the atlas more than once, so that the last time they cover all of it, the
            // picture's old place too; it comes back elsewhere.
            new(
                "its picture's place in the atlas",
                static draw =>
                    draw.Fillers.AddRange(
                        Enumerable
                            .Range(0, 200)
                            .Select(_ => Svg("""<rect width="10" height="10" fill="#0F0"/>"""))
                    ),
                [(0, 0, Red)]
            ),
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_draw_that_changes_after_standing_still_is_drawn_anew(Change change)
    {
        var camera = AddCamera(new() { Background = Blue });
        camera.Transform.Rotation = Rotations.FromAngles(new(90, 0, 0));
        var draw = new StillDraw(camera);
        Show(draw.Draw);
        // With the capture that AssertPixels takes next, this makes four equal frames, so that the
        // renderer has come to keep the draw before it is changed.
        for (var frame = 0; frame < 3; frame++)
            drawing.Capture().Dispose();
        // -70 is left of the mesh, whose edge is at -50. The change of place moves that edge to
        // -80 and so turns this pixel red.
        AssertPixels((0, 0, Red), (-70, 0, Blue));

        change.Make(draw);
        // Otherwise AssertPixels would look at the frame from before the change.
        picture = null;
        AssertPixels(change.Shows);
    }

    public sealed record Change(string What, Action<StillDraw> Make, (int X, int Y, Color Color)[] Shows)
    {
        public override string ToString() => What;
    }

    /// <summary>A lit mesh with a white picture, and all that it is drawn with.</summary>
    public sealed class StillDraw(Camera camera)
    {
        private static readonly Sprite white = Svg("""<rect width="10" height="10" fill="#FFF"/>""");

        public Camera Camera => camera;

        /// <summary>Tiles, so that it has enough vertices for the renderer to keep what it drew.</summary>
        public Mesh Mesh { get; } = Tiles(new(-50, -100, 300, 200), Red);

        /// <summary>Laid level below the camera, facing it.</summary>
        public Matrix4x4 Place { get; set; } =
            Matrix4x4.CreateRotationX(float.DegreesToRadians(90)) * Matrix4x4.CreateTranslation(0, -50, 0);

        /// <summary>
        /// White leaves colours alone, so red times a tint of 0.5 gives (0.5, 0, 0). The picture
        /// size equals the mesh's area, 300 by 200.
        /// </summary>
        public Paint Paint { get; set; } =
            new(Color.White, white) { Shading = Shading.Lit, PictureSize = new(300, 200) };

        /// <summary>
        /// Null for no mask. It is laid down by Place like the mesh, so a mask from x 0 to 100
        /// shows the mesh's red at 25 and hides it at -25.
        /// </summary>
        public Mesh? Mask { get; set; }

        /// <summary>Drawn first, out of sight.</summary>
        public List<Sprite> Fillers { get; } = [];

        /// <summary>
        /// Reads the properties again in each frame, so a change made between two captures shows in
        /// the second. Fillers come first, to push the mesh's picture out of the atlas before the
        /// mesh needs it in the same frame.
        /// </summary>
        public void Draw(IPainter painter)
        {
            foreach (var filler in Fillers)
                painter.PaintMesh(
                    Quad(new(-5, 0, 10, 10)),
                    Matrix4x4.CreateTranslation(500, 0, 50),
                    new(Color.White, filler) { PictureSize = new(500) }
                );
            if (Mask is not null)
                painter.PushMask(Mask, Place, new(Color.White));
            painter.PaintMesh(Mesh, Place, Paint);
            if (Mask is not null)
                painter.PopMask(Mask, Place, new(Color.White));
        }

        /// <summary>Three by three, from the bottom left, row by row; the picture spans them all.</summary>
        private static Mesh Tiles(Rect area, Color color)
        {
            var mesh = new Mesh();
            // 100 by 66.7 units, so the columns start at x -50, 50 and 150. The last is outside
            // the view, which ends at 100, until the camera moves right by 100.
            var tile = area.Size / 3;
            // The top row comes last, so its three tiles own the last 18 indices, six each.
            // Setting those to 0 leaves triangles without area, and the row vanishes.
            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var corner = new Vector2(column, row);
                mesh.AddQuad(new(area.Min + tile * corner, tile), new(corner / 3, new(1 / 3f)), color);
            }
            // -Z becomes straight up once Place has turned the mesh by 90 degrees, so it faces the
            // camera and the light leaves its colours as they are.
            foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
                vertex.Normal = -Vector3.UnitZ;
            return mesh;
        }
    }

    private static Camera AddCamera(Camera camera)
    {
        camera.HalfHeight = 100;
        return new SceneObject("Camera").Add(camera);
    }

    private static SceneObject Show(Action<IPainter> draw) =>
        new SceneObject("Sketch").Add(new Sketch(draw)).Object;

    private static Matrix4x4 At(float x = 0, float z = 50) => Matrix4x4.CreateTranslation(x, 0, z);

    private static Paint Solid(Color color) => new(color) { Depth = DepthRule.Solid };

    private static Paint SeeThrough(Color color) => new(color) { Depth = DepthRule.SeeThrough };

    private static Mesh Quad(Rect area)
    {
        var mesh = new Mesh();
        mesh.AddQuad(area, Rect.Unit, Color.White);
        return mesh;
    }

    /// <summary>
    /// Each call packs and loads an archive of its own, so the same shapes give a new sprite each
    /// time, which the tests that overfill the atlas need.
    /// </summary>
    private static Sprite Svg(string shapes) =>
        BuiltIn
            .Resources.OpenArchive(
                SampleContent.Pack(
                    (
                        "Sample.svg",
                        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{shapes}</svg>"""
                    )
                )
            )
            .Load<Sprite>("Sample");

    /// <summary>Each pixel is named by its bottom left corner.</summary>
    private void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        picture ??= drawing.Capture();
        foreach (var (x, y, color) in expected)
        {
            // Bitmaps count rows from the top: (0, 0) is column 100, row 99, and y may run from
            // -100, row 199, to 99, row 0.
            var seen = picture.GetPixel(100 + x, 99 - y);
            var miss =
                new Vector3(seen.Red, seen.Green, seen.Blue) - new Vector3(color.R, color.G, color.B) * 255;
            // Distance over the three channels: 2 off in each is 3.5 and passes, 3 off in each is
            // 5.2 and fails. Alpha is not compared.
            Assert.True(miss.Length() < 5, $"At ({x}, {y}) it is {seen}, not {color}.");
        }
    }
}
