/*
 * Exercises the general helpers of the toolbox: pools, stopwatches, number texts, timed removal,
 * batching, layers, interpolation, searches, path walking and clip ends. Most tests build objects
 * from inline markup in a WorldDriver, advance it with Step or Wait, and then look at the objects
 * or the log. Destruction asked for with Destroy shows after a Step, so the tests step before they
 * check for it. Two small types at the end, a pool and a component that records its calls, serve
 * the pooling test.
 */
using QovUtility;

namespace Cubefall.Foundation.Tests;

public sealed class ToolboxTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a world;
    /// Dispose ends it.
    /// </summary>
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pool_reuses_what_came_back_and_copes_with_strangers_and_the_dead()
    {
        var pool = new SceneObject("Pool").Add(new Pool());
        var template = BuiltIn.Resources.Load<Template>("Field/Surf");
        var (first, second) = (pool.Spawn(template), pool.Spawn(template));

        pool.Despawn(first);
        Assert.False(first.Active);
        // The instance that came back is handed out again, switched on and moved to the position
        // asked for.
        Assert.Same(first, pool.Spawn(template, Vector3.One));
        Assert.Equal((true, Vector3.One), (first.Active, first.Transform.Position));

        var stranger = new SceneObject("Stranger");
        // A stranger belongs to no list of this pool, so it is destroyed and one error is logged.
        // At the same time an instance still in play is destroyed behind the pool's back.
        pool.Despawn(stranger);
        first.Destroy();
        world.Step();
        Assert.False(stranger.Exists());
        Assert.Equal(1, world.Log.ExpectError("没有找到回收实例对应的列表"));

        // The pool still has to cope with the dead first instance here, and must switch off the
        // living second one.
        pool.DespawnAll(template);
        Assert.False(second.Active);
        // Now the free instance dies while it waits in the pool. The next Spawn must not hand out
        // that dead object, hence the check that what it returns exists.
        second.DestroyAtOnce();
        Assert.True(pool.Spawn(template).Exists());
        world.Log.ExpectError("生成物体:Surf");
    }

    [Fact]
    public void A_pooled_instance_is_created_in_its_place_and_hears_of_its_coming_and_going()
    {
        var pool = new SceneObject("Pool").Add(new SharedPool { _sendPoolMsg = true });
        // The archive is opened with the assembly that declares Diary, as the sample names that
        // component in its markup.
        var template = SampleContent
            .Open(typeof(Diary).Assembly)
            .OpenArchive(SampleContent.Pack(("Sample.xml", "<Object><Diary /></Object>")))
            .Load<Template>("Sample");

        var instance = SharedPool.Ins!.Spawn(template, new(5, 0, 0));
        pool.Despawn(instance);
        // OnCreate reads the position, so "created at 5" shows that the instance is placed before
        // its components are created, not moved afterwards. The two pool messages follow in order,
        // with _sendPoolMsg set.
        Assert.Equal(["created at 5", "spawned", "despawned"], instance.Get<Diary>().Entries);

        pool.Clean(destroy: true);
        pool.Object.Destroy();
        world.Step();
        Assert.False(instance.Exists());
        Assert.Null(SharedPool.Ins);
    }

    [Fact]
    public void Start_up_settings_reach_the_device_and_the_camera()
    {
        // The bias scales the distances: 100 on layer 2 becomes 100 × 0.5 = 50, and the layers
        // without an entry stay at 0. It is set before the camera is created.
        CameraLayerCull.Bias = 0.5f;
        var camera = world
            .Create(
                """
                <Object>
                  <Camera />
                  <CommonPlayerSetting targetFrameRate="30" />
                  <CameraLayerCull><LayerCull layer="2" distance="100" /></CameraLayerCull>
                </Object>
                """
            )
            .Get<Camera>();
        world.Step();

        Assert.Equal((30, true), (world.Device.FrameRateLimit, world.Device.IsKeptAwake));
        Assert.Equal([0, 0, 50, 0], camera.LayerReach.Take(4));
    }

    [Fact]
    public void A_stopwatch_holds_its_name_only_while_it_runs()
    {
        StopWatchUtil.Start("load");
        Assert.Throws<ArgumentException>(() => StopWatchUtil.Start("load"));

        // Stop writes the name and a whole number to the log and frees the name. That is why a
        // second Start of a running name throws, and so does a second Stop.
        StopWatchUtil.Stop("load");
        Assert.Matches(@"^load : \d+$", world.Log.Lines[^1].Message);
        Assert.Throws<KeyNotFoundException>(() => StopWatchUtil.Stop("load"));
    }

    [Fact]
    public void Ranges_and_the_table_of_number_texts_end_where_they_say()
    {
        var range = new RangeFloat(2, 3);
        // The lower end belongs to the range and the upper end does not.
        Assert.Equal((true, false), (range.InsideRange(2), range.InsideRange(3)));
        Assert.InRange(range.Random(), 2, 3);

        // These four lie on both sides of -100 and 100, so a slip at either edge of the table
        // would show as a wrong text.
        Assert.Equal(
            ["-101", "-100", "100", "101"],
            new[] { -101, -100, 100, 101 }.Select(i => i.ToStringFast())
        );
        // Asking for the same object, not just an equal text, shows that -100 is served from the
        // table without a new string.
        Assert.Same(FastIntToString.ToStringFast(-100), FastIntToString.ToStringFast(-100));
    }

    [Fact]
    public void Objects_remove_themselves_at_creation_or_after_their_own_kind_of_time()
    {
        // With scaled time standing still, a delay that follows it can't run out, while one that
        // ignores the scale still does.
        Clock.Scale = 0;
        var root = world.Create(
            """
            <Object>
              <Object name="Helper"><DestroyOnAwake /><Object><LoadTemplatesOnCreate prefabs="Field/Camera" /></Object></Object>
              <Object name="Real"><AutoDestroy delay="1" ignoreTimeScale="true" /></Object>
              <Object name="Scaled"><AutoDestroy delay="1" /></Object>
            </Object>
            """
        );
        Assert.Equal(["Real", "Scaled"], root.Transform.Children.Select(child => child.Object.Name));
        // The child of Helper would load a camera template. No camera exists, so Helper went
        // before its child could do so.
        Assert.Null(Camera.Main);

        // Wait goes by unscaled time: after 1.1 seconds the delay of 1 is over for Real, and
        // Scaled has not aged at all.
        world.Wait(1.1);
        Assert.Equal("Scaled", Assert.Single(root.Transform.Children).Object.Name);
    }

    [Fact]
    public void Batching_joins_only_meshes_that_look_alike_and_keeps_them_in_place()
    {
        // Three boxes of size 2 stand at x = 95, 105 and 100 in the world. The two red ones share
        // a look and can be joined; the blue one must stay by itself.
        var root = world.Create(
            """
            <Object position="100 0 0">
              <StaticBatchThis />
              <Each x="-5, 5, 0" tint="#FF0000, #FF0000, #0000FF">
                <Object position="{x} 0 0"><MeshView><Model><Box size="2" /></Model><Material color="{tint}" /></MeshView></Object>
              </Each>
            </Object>
            """
        );
        world.Step();

        // Views whose mesh went into a joined one no longer run, so this leaves one view for each
        // look.
        var shown = root.AllBelow<MeshView>().Where(view => view.IsRunning).ToList();
        // The right edge of the red pair is 100 + 5 + 1 = 106 and that of the blue box 100 + 0 + 1
        // = 101. Joining must not shift the vertices or apply the root's offset twice.
        Assert.Equal(
            [106, 101],
            shown.Select(view =>
                view.Mesh!.Vertices.Max(corner => view.Transform.PointToWorld(corner.Position).X)
            )
        );
        Assert.All(shown, view => Assert.Equal(Shading.Lit, view.Shading));
    }

    [Fact]
    public void Masks_name_their_highest_layer_and_a_faulty_one_changes_nothing()
    {
        var root = world.Create("""<Object><Object active="false" /></Object>""");
        // Mask 6 has bits 1 and 2 set, and the higher, 2, gives the layer. The inactive child must
        // get it too.
        LayerUtility.SetLayerRecursion(root, mask: 6);
        // Mask 0 has no bit to take a layer from, so this logs an error and leaves the layer as it
        // was.
        LayerUtility.SetLayer(root, mask: 0);

        Assert.All(
            root.Tree(includeInactive: true),
            found => Assert.Equal(Layer.Find("Cannon"), found.Layer)
        );
        world.Log.ExpectError("获取layermask的序号时出错");
    }

    [Fact]
    public void Interpolation_stays_at_its_end_and_angles_go_the_short_way()
    {
        // UniformLerp adds the frame's time to the timer: 0.9 + 0.1 = 1 of 2 seconds, which is
        // halfway from 10 to 20.
        world.Step(0.1f);
        var timer = 0.9f;
        Assert.Equal(15, MathUtility.UniformLerp(10, 20, ref timer, time: 2), 3);
        timer = 5;
        Assert.Equal(20, MathUtility.UniformLerp(10, 20, ref timer, time: 2));
        // Each axis turns by at most 5 degrees: 350 goes up to 355 to reach 10, 10 goes down to 5
        // to reach 350, and 0 stops at 3, which is nearer than 5.
        Assert.Equal(new(355, 5, 3), MathUtility.MoveTowardsAngle(new(350, 10, 0), new(10, 350, 3), 5));
    }

    [Fact]
    public void Searches_skip_inactive_objects_and_scales_can_be_cancelled()
    {
        var root = world
            .Create(
                """
                <Object scale="1 0.5 1">
                  <Object name="Leaf" active="false" />
                  <Object name="Branch" scale="2 4 0.5"><Object name="Leaf" /></Object>
                </Object>
                """
            )
            .Transform;

        // The inactive Leaf comes first but is skipped. Above the other one the scales multiply to
        // (1×2, 0.5×4, 1×0.5) = (2, 2, 0.5), and the result is their inverse, (0.5, 0.5, 2).
        Assert.Equal(new(0.5f, 0.5f, 2), root.FindInAllChild("Leaf")!.CounteractLocalScale());
        Assert.Same(root, root.FindInAllChildFuzzy(""));
        Assert.Null(root.FindInAllChild("leaf"));
        // The first call creates the child and the second finds it.
        Assert.Same(root.FindOrCreate("New"), root.FindOrCreate("New"));

        root.DestroyAllChildren();
        world.Step();
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_walker_arrives_by_the_length_of_its_path()
    {
        // The path is 3 + 4 = 7 long, though its end is just 5 away in a straight line. Measuring
        // by the straight line would report the arrival too early.
        var walker = world
            .Create("""<Object><PathWalker waypoints="3 0 0, 3 0 4" stopsWithin="1" /></Object>""")
            .Get<PathWalker>();
        world.Wait(5.4);
        Assert.False(walker.IsArrive());
        world.Wait(0.2);
        Assert.True(walker.IsArrive());
        world.Wait(2);
        // It halts 1 short of the last waypoint, at z = 4 - 1 = 3, and stays there.
        Assert.Equal(3, walker.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.09f)]
    public void Each_round_of_a_state_is_reported_once_even_when_a_frame_skips_its_end(float frame)
    {
        // Wake ends at 1 second and the rounds of Idle at 1.4, 1.8 and 2.2; the next would end at
        // 2.6, after the loop stops. Frames of 0.09 step over these moments, so an end has to be
        // noticed after it has passed.
        var check = world
            .Create(
                """
                <Object>
                  <ClipMachine>
                    <ClipState next="Idle"><Clip name="Wake" length="1" /></ClipState>
                    <ClipState><Clip name="Idle" length="0.4" loops="true" /></ClipState>
                  </ClipMachine>
                  <AnimatorCheckEnd />
                </Object>
                """
            )
            .Get<AnimatorCheckEnd>();
        var ends = new List<string>();
        check.OnAnimatorStateEnd = (_, clip) => ends.Add(clip.Name);

        while (Clock.Time < 2.45)
            world.Step(frame);
        Assert.Equal(["Wake", "Idle", "Idle", "Idle"], ends);
    }

    public sealed class SharedPool : Pool<SharedPool>;

    /// <summary>
    /// Writes down the calls it gets in order, so that a test can compare the whole life of an
    /// instance at once.
    /// </summary>
    public sealed class Diary : Component, IPoolObject
    {
        public List<string> Entries { get; } = [];

        public void OnPoolSpawn() => Entries.Add("spawned");

        public void OnPoolDespawn() => Entries.Add("despawned");

        protected override void OnCreate() => Entries.Add($"created at {Transform.Position.X}");
    }
}
