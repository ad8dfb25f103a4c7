/*
 * Checks tweens and sequences against a world that moves only when a test steps it. Each test
 * starts tweens on one shared object, advances time with Wait or Step, and then reads the object's
 * state. Callbacks made by Note add their names to one list, which shows both whether they ran and
 * in what order.
 */
namespace Cubefall.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Transform thing = new SceneObject("Thing").Transform;
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void WaitsItsTurnThenGoesBackAndForthAndCallsOnce()
    {
        var slide = Tween
            .SlideX(thing, 10, 0.5f)
            .Eased(Easing.Steady)
            .Repeated(2, backAndForth: true)
            .WhenDone(Note("done"));
        new Sequence(thing).At(1, slide);
        world.Wait(0.5);
        // Moved before the slide's turn at 1 s, to show that a tween reads its start value when it
        // begins and not when it is made.
        thing.LocalPosition = new(2, 0, 0);

        world.Wait(0.9);
        // The slide has run for 0.4 of its 0.5 s, so x is 2 + 8 x 0.8 = 8.4; half a second later
        // it is as far on its way back, at 10 - 6.4 = 3.6.
        Assert.Equal(8.4, thing.Position.X, 0.001);
        world.Wait(0.5);
        Assert.Equal(3.6, thing.Position.X, 0.001);
        Assert.Empty(calls);
        world.Wait(0.1);
        Assert.Equal(2, thing.Position.X);
        world.Wait(1);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void OnlyUnscaledOnesRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        var group = thing.Object.Add(new OpacityGroup());
        Tween.Move(thing, Vector3.One, 0.1f);
        Tween.Spin(thing, new(0, 1800, 0), 1).Eased(Easing.Steady).Unscaled();
        new Sequence(thing).Unscaled().Next(Tween.Fade(group, 0, 0.2f));

        world.Wait(0.25);

        Assert.Equal(Vector3.Zero, thing.Position);
        // A quarter of 1800 degrees is 450, which reads as 90 after a full turn.
        Assert.Equal(90, thing.LocalAngles.Y, 0.01);
        // The fade was not marked unscaled itself: it runs on the time of its sequence.
        Assert.Equal(0, group.Opacity);
    }

    [Fact]
    public void NothingFollowsAPooledObjectIntoItsNextLife()
    {
        var tween = Tween.Move(thing, new(10), 1).WhenDone(Note("tween"));
        new Sequence(thing).Rest(0.5f).Next(Tween.Scale(thing, 5, 0.1f)).Call(Note("sequence"));
        world.Wait(0.2);

        thing.Object.Active = false;
        thing.Object.Active = true;
        // The move had already shifted the object, so it is put back to make any further movement
        // show.
        thing.Position = Vector3.Zero;
        world.Wait(2);

        // Switching the object off ends the tween without its callback.
        Assert.True(tween.IsDone);
        Assert.Equal((Vector3.Zero, Vector3.One), (thing.Position, thing.LocalScale));
        Assert.Empty(calls);
    }

    [Fact]
    public void AnOldHandleCannotReachTheTweenThatReusesItsStorage()
    {
        var old = Tween.Scale(thing, 2, 0.1f);
        world.Wait(0.2);
        Tween.Scale(thing, 3, 0.1f);

        // The first tween ended after 0.1 s, so its handle must neither add a callback to the
        // second nor stop it.
        old.WhenDone(Note("old")).Stop();
        default(Tween).Stop();
        world.Wait(0.2);

        Assert.Equal(new(3), thing.LocalScale);
        Assert.Empty(calls);
    }

    [Fact]
    public void ANewerTweenTakesThePropertyOverAndTheOlderStillCallsBack()
    {
        new Sequence(thing)
            .Next(Tween.Scale(thing, 10, 0.1f))
            .Next(Tween.Scale(thing, 20, 1).WhenDone(Note("older")));
        world.Wait(0.05);
        // The sequence's second scale starts only at 0.1 s, after this one, but was made earlier.
        // It must not take the scale back, even once this tween is over.
        Tween.Scale(thing, 0, 0.2f);

        world.Wait(1.1);

        Assert.Equal(Vector3.Zero, thing.LocalScale);
        Assert.Equal(["older"], calls);
    }

    [Fact]
    public void ATurnBegunEveryFrameFollowsSmoothlyAndAllocatesNothing()
    {
        var (last, allocated) = (0f, 0L);
        for (var frame = 0; frame < 120; frame++)
        {
            // The first 20 frames may allocate while storage fills up; the count starts after
            // them.
            if (frame == 20)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            Tween.Face(thing, new(50, 0, 0), 0.3f);
            new Sequence(thing).Next(Tween.Scale(thing, 1.15f, 0.1f)).Next(Tween.Scale(thing, 1, 0.1f));
            world.Step();
            // The turn may neither go back nor leap by more than 20 degrees in a frame, though
            // each frame replaces the tween before it.
            if (thing.LocalAngles.Y - last is < -0.001f or > 20)
                Assert.Fail($"It jumped from {last} to {thing.LocalAngles.Y}.");
            last = thing.LocalAngles.Y;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(90, last, 0.01);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void ASequenceKeepsItsOrderInEveryRoundHoweverLongTheFrames(float frame)
    {
        new Sequence(thing)
            .Next(Tween.SlideX(thing, 1, 0.02f).WhenDone(Note("x")))
            .Alongside(Tween.SlideY(thing, 2, 0.03f).WhenDone(Note("y")))
            .Rest(0.02f)
            .Call(Note("end"))
            .At(0.04f, Tween.Scale(thing, 2, 0).WhenDone(Note("inserted")))
            .Repeated(2);

        // At 0.1 s a frame this is a single step, which has to run both rounds in order. The limit
        // is just under 0.1 so that rounding cannot add a step to the ten short ones.
        for (var time = 0f; time < 0.099f; time += frame)
            world.Step(frame);

        Assert.Equal("x y inserted end x y inserted end", string.Join(' ', calls));
        Assert.Equal(new(1, 2, 0), thing.Position);
    }

    [Fact]
    public void AFailingCallIsLoggedAndAStoppedSequenceGoesNoFurther()
    {
        var sequence = new Sequence(thing)
            .Call(() => throw new InvalidOperationException("Boom"))
            .Call(Note("next"));
        // Added in a second statement because the call needs the sequence itself. No step here
        // takes time, so Stop must hold back a call that is due at the same moment.
        sequence.Call(sequence.Stop).Call(Note("too far"));

        world.Wait(0.1);

        Assert.Equal(1, world.Log.ExpectError("Boom"));
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void ARoutePassesItsWaypointsAtAnEvenSpeed()
    {
        Vector3[] waypoints = [new(40, 0, 30), new(80, 0, 0), new(200, 0, 0)];
        Tween.Travel(thing, waypoints, 4).Eased(Easing.Steady);
        List<Vector3> trail = [thing.Position];
        // The start is already in the trail, so this makes 240 steps.
        while (trail.Count <= 240)
        {
            world.Step();
            trail.Add(thing.Position);
        }

        // The straight legs are 50, 50 and 120 long, so a step covers about 220 / 240 = 0.92. A
        // waypoint can fall between two steps, up to half of that from the nearer one, hence 0.6.
        Assert.All(waypoints, point => Assert.Contains(trail, place => Vector3.Distance(place, point) < 0.6));
        Assert.All(trail.Zip(trail.Skip(1), Vector3.Distance), stride => Assert.InRange(stride, 0.75, 1.15));
        Assert.Equal(waypoints[^1], thing.Position);
    }

    [Fact]
    public void ShakesThatOverlapLeaveTheObjectWhereItWas()
    {
        var home = thing.Position = new(0, 256, -142);
        Tween.Shake(thing, 2, strength: 3);
        world.Wait(0.1);
        Assert.InRange(Vector3.Distance(home, thing.Position), 1, 3.001);

        Tween.Shake(thing, 2, strength: 3);
        // The second shake began while the first had the object off its place. Both are over by
        // now, and the object must be exactly at home, not where the second found it.
        world.Wait(2);

        Assert.Equal(home, thing.Position);
    }

    /// <summary>
    /// Gives an action that adds the name when it is called, not now.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}
