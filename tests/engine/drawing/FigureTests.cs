/*
 * Checks the geometry that particles, world lines and lights hand to a painter. A test builds its
 * figure from markup with Create, moves time on through the WorldDriver where it matters, and
 * reads world-space vertices through Drawn, or particle centres through Centres. Both draw with
 * the shared camera into a LastMesh. xUnit makes a new instance per test, so the world lasts for
 * one test.
 */
namespace Cubefall.Engine.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Camera camera;

    /// <summary>
    /// Looks straight down from a height of 100, so the line and light tests see the XZ plane.
    /// </summary>
    public FigureTests() =>
        camera = world
            .Create("""<Object position="0 100 0" rotation="90 0 0"><Camera /></Object>""")
            .Get<Camera>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_burst_flies_falls_dies_and_comes_again_when_enabled()
    {
        var burst = Create<Particles>(
            """<Particles count="5" life="2" spread="90" speed="10" gravity="4" />"""
        );

        world.Wait(1);
        Assert.Equal(5, Centres(burst).Distinct().Count());
        // After one second the sideways distance is 10 * 1, untouched by gravity, and the fall is
        // 4 * 1 / 2 = 2.
        Assert.All(
            Centres(burst),
            centre => Assert.Equal(10, (centre with { Y = 0 }).Length(), tolerance: 0.01)
        );
        Assert.All(Centres(burst), centre => Assert.Equal(-2, centre.Y, tolerance: 0.01));

        world.Wait(1.1);
        Assert.Empty(Centres(burst));

        burst.Enabled = false;
        burst.Enabled = true;
        Assert.Equal(Enumerable.Repeat(Vector3.Zero, 5), Centres(burst));
    }

    /// <summary>
    /// Seen at 1.05 seconds, with a burst every 0.1 from time zero. A life of 0.5 leaves those born
    /// at 0.6 to 1.0; a duration of 0.75 cuts them to 0.6 and 0.7. A delay of 0.5 gives six bursts
    /// of two. A pace of 2.01 makes the time 2.11, enough for 22.
    /// </summary>
    [Theory]
    [InlineData("""rate="10" life="0.5" """, 5)]
    [InlineData("""rate="10" life="0.5" duration="0.75" """, 2)]
    [InlineData("""rate="10" life="9" delay="0.5" count="2" """, 12)]
    [InlineData("""rate="10" life="9" pace="2.01" """, 22)]
    public void A_stream_shows_the_bursts_that_still_live(string settings, int living)
    {
        var stream = Create<Particles>($"<Particles {settings} />");
        world.Wait(1.05);
        Assert.Equal(living, Centres(stream).Length);
    }

    [Fact]
    public void A_change_of_pace_makes_no_jump_and_unscaled_particles_outrun_a_pause()
    {
        var spark = Create<Particles>("""<Particles life="9" spread="0" speed="1" unscaled="true" />""");
        Clock.Scale = 0;

        world.Wait(1);
        spark.Pace = 3;
        world.Wait(1);

        // One second at pace 1 plus one at pace 3 makes 4; applying the new pace to the whole age
        // would give 6.
        Assert.Equal(4, Centres(spark).Single().Y, tolerance: 0.01);
    }

    [Fact]
    public void A_trail_stays_where_it_was_laid_and_costs_no_memory()
    {
        var smoke = Create<Particles>("""<Particles rate="60" life="0.5" delay="-0.001" trails="true" />""");
        for (var x = 1; x <= 100; x++)
        {
            smoke.Transform.Position = new(x, 0, 0);
            world.Step();
            Centres(smoke);
        }
        // At 60 a second for 0.5 seconds, 30 live at once: those laid at 71 to 100, oldest first.
        Assert.Equal(Enumerable.Range(71, 30), Centres(smoke).Select(centre => (int)MathF.Round(centre.X)));

        // The painter is made before the count is read, and Draw is called directly because Drawn
        // would allocate a list.
        var painter = new LastMesh();
        var before = GC.GetAllocatedBytesForCurrentThread();
        smoke.Draw(painter, camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_line_turns_to_the_camera_and_its_picture_repeats_and_scrolls()
    {
        var line = Create<WorldLine>(
            """<WorldLine points="0 0 0, 8 0 0" width="2"><Material picture="Effects/Glow" tiling="2 1" offset="7.25 0" /></WorldLine>"""
        );

        // The length holds two tiles, so U spans 2, and only the fraction 0.25 of the offset 7.25
        // is kept. A width of 2 puts the edges at Z -1 and 1.
        Assert.Equal(
            [
                (new(0, 0, -1), new(0.25f, 0)),
                (new(0, 0, 1), new(0.25f, 1)),
                (new(8, 0, -1), new(2.25f, 0)),
                (new Vector3(8, 0, 1), new Vector2(2.25f, 1)),
            ],
            Drawn(line).Select(vertex => (vertex.Position, vertex.Uv))
        );
    }

    private T Create<T>(string figure)
        where T : Figure => world.Create($"<Object>{figure}</Object>").Get<T>();

    [Fact]
    public void A_light_glows_out_to_its_range_across_the_view()
    {
        var halo = Drawn(world.Create("""<Object><Light range="4" /></Object>""").Get<Light>()).ToList();

        Assert.All(
            halo,
            vertex =>
                Assert.Equal(
                    4 * (1 - vertex.Color.A),
                    (vertex.Position with { Y = 0 }).Length(),
                    tolerance: 0.01
                )
        );
        // An empty halo would pass the check above, but not this one.
        Assert.Contains(halo, vertex => vertex.Color.A == 1);
    }

    /// <summary>
    /// Relies on four consecutive vertices per particle, with corners 0 and 2 opposite, so that
    /// their midpoint is the centre.
    /// </summary>
    private Vector3[] Centres(Particles particles) =>
        [.. Drawn(particles).Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];

    /// <summary>
    /// A figure that paints nothing leaves the empty starting mesh, which gives an empty result.
    /// </summary>
    private IEnumerable<Vertex> Drawn(Drawable figure)
    {
        var painter = new LastMesh();
        figure.Draw(painter, camera);
        return painter.Mesh.Vertices.ConvertAll(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, painter.ToWorld),
            }
        );
    }

    private sealed class LastMesh : IPainter
    {
        public Mesh Mesh { get; private set; } = new();
        public Matrix4x4 ToWorld { get; private set; }

        public void PaintMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) =>
            (Mesh, ToWorld) = (mesh, toWorld);

        public void BeginView(Camera camera) { }

        public void PaintText(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toWorld, in TextPaint paint) { }

        public void PushMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) { }

        public void PopMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) { }
    }
}
