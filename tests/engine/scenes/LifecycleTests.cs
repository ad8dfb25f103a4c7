/*
 * Pins down when objects are created, enabled, first stepped and destroyed, and how one scene
 * replaces another. Probe components write their events into one shared diary, which Probe.Read
 * returns as text and empties. A test may therefore read once to drop the entries of its setup,
 * and again for what followed. The order of the entries is the main thing checked.
 */
namespace Cubefall.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_is_whole_and_bound_before_its_steps_run_in_document_order()
    {
        var made = world.Create(
            """
            <Object>
              <Object name="A"><Probe friend="B" /></Object>
              <Object name="Asleep" active="false"><Probe /></Object>
              <Object name="B"><Probe word="me" /></Object>
            </Object>
            """
        );
        // Both creations come before either enabling, and A already knows the word of B, which
        // stands later in the markup. The sleeping object makes no entry until it is activated.
        Assert.Equal("A create knowing me, B create, A enable, B enable", Probe.Read());

        made.Transform.Children[1].Object.Active = true;
        world.Wait(0.1);
        Assert.Equal("Asleep create, Asleep enable, A first, B first, Asleep first", Probe.Read());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_the_object_is_absent()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        var probe = child.Add(new Probe());
        probe.Run(DestroyOwnParent());
        world.Step();

        // The wave shows that the object still exists after Destroy, within the same frame. The
        // routine's second wave never comes, because the routine ends with its object.
        Assert.EndsWith("Child wave, Child disable, Child destroy", Probe.Read());
        Assert.False(probe.Exists() || child.Exists() || parent.Exists());
        Assert.Null(child.Find<Probe>());
        Assert.Empty(Scenes.Roots);

        child.Active = false;
        child.Active = true;
        world.Step();
        Assert.Equal("", Probe.Read());

        IEnumerator<Wait> DestroyOwnParent()
        {
            yield return Wait.NextFrame;
            parent.Destroy();
            if (probe.Exists())
                probe.Wave();
            yield return Wait.NextFrame;
            probe.Wave();
        }
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        var frames = 0;
        // Made before Good, so the test shows that a failure does not keep later objects from
        // their turn. It throws in both frames, hence two logged errors.
        new SceneObject("Bad").Add(
            new Probe { EachFrame = () => throw new InvalidOperationException("oops") }
        );
        new SceneObject("Good").Add(new Probe { EachFrame = () => frames++ });
        world.Step();
        world.Step();

        Assert.Equal(2, frames);
        Assert.Equal(2, world.Log.ExpectError("oops"));
    }

    [Fact]
    public void Components_may_switch_each_other_in_the_middle_of_a_frame()
    {
        var probes = Array.ConvertAll(["A", "B", "C"], name => new SceneObject(name).Add(new Probe()));
        probes[2].Enabled = false;
        probes[0].EachFrame = () => (probes[1].Enabled, probes[2].Enabled) = (false, true);
        (probes[1].EachFrame, probes[2].EachFrame) = (probes[1].Wave, probes[2].Wave);
        Probe.Read();
        world.Step();
        world.Step();

        // B has its first step but never waves, since A switches it off before its turn. C waves
        // once in two frames, so its regular steps begin only in the second. A's repeated settings
        // there add no entry.
        Assert.Equal("A first, B first, B disable, C enable, C first, C wave", Probe.Read());
    }

    [Fact]
    public void The_old_scene_goes_before_the_new_one_comes_and_survivors_stay()
    {
        OfferScene("""<Scene><Object name="New"><Probe /></Object></Scene>""");
        new SceneObject("Old").Add(new Probe());
        var survivor = new SceneObject("Survivor") { SurvivesSceneLoads = true };
        Scenes.Loaded += Probe.Diary.Add;
        Probe.Read();

        var load = Scenes.LoadAsync("Next");
        Assert.False(load.IsDone);
        world.Step();

        Assert.True(load.IsDone && survivor.Exists());
        // The entry Next is the scene's name, which Loaded reports after the enabling and before
        // the first step.
        Assert.Equal("Old disable, Old destroy, New create, New enable, Next, New first", Probe.Read());
    }

    [Fact]
    public void A_parent_that_is_destroyed_from_its_childs_last_step_ends_everything_once()
    {
        var child = world
            .Create("<Object><Object name='Child'><Probe /><EndsItsParent /></Object></Object>")
            .FindBelow<Probe>()!;
        Probe.Read();
        child.Object.Destroy();
        world.Step();

        Assert.Equal("Child first, Child disable, Child destroy", Probe.Read());
        Assert.Empty(Scenes.Roots);
    }

    [Theory]
    [InlineData("<Nonsense />", "Nonsense")]
    [InlineData("<Probe created='ToString' />", "Created")]
    public void A_broken_scene_leaves_the_present_one_standing(string component, string complaint)
    {
        OfferScene($"<Scene><Object>{component}</Object></Scene>");
        var old = new SceneObject("Old");
        var load = Scenes.LoadAsync("Next");
        world.Step();

        // A good load removes the old objects before it creates the new ones, so a broken scene
        // has to be found out before that removal.
        Assert.True(load.HasFailed && old.Exists());
        world.Log.ExpectError(complaint);
    }

    /// <summary>
    /// Packs the markup into an archive and loads it from there, so that a later LoadAsync finds it
    /// under the name Next.
    /// </summary>
    private static void OfferScene(string markup) =>
        Scenes.Replace(
            SampleContent
                .Open(typeof(Probe).Assembly)
                .OpenArchive(SampleContent.Pack(("Next.xml", markup)))
                .Load<Scene>("Next")
        );

    public sealed class EndsItsParent : Component
    {
        /// <summary>
        /// Runs while the child is itself being destroyed, so the parent's destruction comes back
        /// to an object already on its way out. The object must have a parent.
        /// </summary>
        protected override void OnDestroy() => Transform.Parent!.Object.DestroyAtOnce();
    }
}
