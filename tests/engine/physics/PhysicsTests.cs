/*
 * Runs small scenes of boxes and bullets through frames and compares what their feelers noted,
 * where bodies came to stand, what rays hit and what was allocated. Box and Bullet build the
 * objects in the world that the field has already made; a test then steps that world by frames,
 * seconds or fixed steps. A bullet flies along z at 300 units a second and switches its own object
 * off at its first contact, so its notes tell what stopped it.
 */
namespace Cubefall.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBulletNeverPassesThroughAThinWalkingCube(bool isRound)
    {
        for (var shot = 0; shot < 60; shot++)
        {
            var cube = Box("Cube", new(0, 0, Dice.Float(30, 60)), new(10, 10, 3));
            cube.Transform.LocalAngles = new(Dice.Float(-30, 30), Dice.Float(-30, 30), Dice.Float(0, 360));
            var bullet = Bullet(new(Dice.Float(-3, 3), 0, 0), isRound);
            // At 0.1 seconds a frame the bullet covers 30 units, ten times the cube's thickness of
            // 3, so comparing end positions alone would miss it. The loop body moves the cube
            // before each step.
            for (
                var frame = Dice.Float(0.004f, 0.1f);
                bullet.IsRunning && bullet.Transform.Position.Z < 100;
                world.Step(frame)
            )
                cube.Transform.Position -= new Vector3(0, 0, 27 * frame);

            Assert.Equal(["contact Cube"], bullet.Felt);
            cube.Object.Active = false;
        }
    }

    [Fact]
    public void ContactsComeEarliestFirstAndWhatIsGoneMakesNoMore()
    {
        Box("Far", new(0, 0, 5), new(10, 10, 0.5f));
        Box("Near", new(0, 0, 3), new(10, 10, 0.5f));
        // The early one starts a unit ahead, so it meets Near first and switches it off within the
        // same step. The late one then passes that place and stops at Far: 5, less half the
        // thickness (0.25), less its own radius (0.5), gives 4.25.
        var (late, early) = (Bullet(new(-3, 0, 0)), Bullet(new(3, 0, 1)));
        early.Touched += other => other.Object.Active = false;

        FixedSteps(1);

        Assert.Equal(["contact Near"], early.Felt);
        Assert.Equal(["contact Far"], late.Felt);
        Assert.Equal(4.25, late.Transform.Position.Z, 0.01);
    }

    /// <summary>
    /// The scaled cube reaches 3 to the side, or 3 × √2 ≈ 4.24 when turned by 45 degrees. With the
    /// bullet's radius of 0.5 the limits are 3.5 and about 4.74, so 4.4 hits only the turned cube
    /// and 4.9 misses even that.
    /// </summary>
    [Theory]
    [InlineData(4.4f, 45, true)]
    [InlineData(4.4f, 0, false)]
    [InlineData(4.9f, 45, false)]
    public void VolumesFollowScaleAndRotation(float aside, float turn, bool isHit)
    {
        var cube = Box("Cube", new(0, 0, 20), new(2));
        (cube.Transform.LocalScale, cube.Transform.LocalAngles) = (new(3), new(0, turn, 0));
        var bullet = Bullet(new(aside, 0, 0));

        world.Wait(0.2);

        Assert.Equal(isHit, bullet.Felt.Count > 0);
    }

    [Fact]
    public void MovingByHandMakesNoContactAlongTheWay()
    {
        var wall = Box("Wall", new(50, 0, 0), new(5, 100, 1000));
        var bullet = Bullet(Vector3.Zero);
        FixedSteps(2);

        // First the bullet jumps across the wall, then the wall across the bullet. The wall is
        // 1000 long, so the bullet's own flight along z does not carry it past the end.
        bullet.Transform.Position = new(100, 0, 0);
        FixedSteps(2);
        wall.Transform.Position = new(150, 0, 0);
        FixedSteps(2);

        Assert.Empty(bullet.Felt);
        Assert.Equal(100, bullet.Transform.Position.X);
    }

    [Fact]
    public void BothSidesMustAcceptTheOthersLayer()
    {
        var other = Layer.Find("Cannon")!;
        // The first box refuses the bullet's layer, and the second stands on a layer that the
        // bullet refuses. Contact with either would end the bullet before it reached the third.
        Box("Refuses", new(0, 0, 10), new(4)).Touches = LayerSet.Of(other);
        Box("Refused", new(0, 0, 20), new(4)).Object.Layer = other;
        Box("Accepted", new(0, 0, 30), new(4));
        var bullet = Bullet(Vector3.Zero);
        bullet.Get<Volume>().Touches = LayerSet.Of(Layer.Default);

        world.Wait(0.3);

        Assert.Equal(["contact Accepted"], bullet.Felt);
    }

    [Fact]
    public void BulletsThatMeetHeadOnBothEnd()
    {
        var (one, other) = (Bullet(Vector3.Zero), Bullet(new(0, 0, 43)));
        other.Get<Body>().Velocity *= -1;

        world.Wait(0.2);

        Assert.False(one.IsRunning || other.IsRunning);
    }

    [Fact]
    public void AFallingCubeLandsOnceSlidesOnAndStandsStillWhenKinematic()
    {
        Box("Floor", new(0, -0.5f, 0), new(400, 1, 400));
        var cube = Box("Cube", new(0, 40, 0), new(8)).Object;
        var body = cube.Add(
            new Body
            {
                Velocity = new(10, -20, 0),
                Gravity = 30,
                Spin = new(0, 90, 0),
            }
        );
        var feeler = cube.Add(new Feeler());

        // The cube falls from 40 to a resting height of 4: 36 = 20t + 15t² gives t ≈ 1.02 seconds.
        // Landing ends its spin, at 1.02 × 90 ≈ 92 degrees, but not its slide of 10 × 3 = 30
        // units.
        world.Wait(3);
        Assert.Equal(["contact Floor"], feeler.Felt);
        Assert.Equal(4, cube.Transform.Position.Y, 0.02);
        Assert.Equal(30, cube.Transform.Position.X, 0.5);
        Assert.Equal(92, cube.Transform.LocalAngles.Y, 3.0);

        body.Kinematic = true;
        cube.Transform.Position = new(0, 20, 0);
        world.Wait(1);
        Assert.Equal(new(0, 20, 0), cube.Transform.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ABodyMovesAsFarInEveryFrame(int framesPerSecond)
    {
        var bullet = Bullet(Vector3.Zero).Transform;
        world.Step(0.03f);
        for (var frame = 0; frame < 50; frame++)
        {
            // Each frame must show its own share, 10 units at 30 frames a second and about 2.08 at
            // 144, however the fixed steps fall.
            var before = bullet.Position.Z;
            world.Step(1f / framesPerSecond);
            Assert.Equal(300f / framesPerSecond, bullet.Position.Z - before, 0.01);
        }
    }

    [Fact]
    public void AVolumeMovedByHandGetsExitsThenEntriesThenStays()
    {
        // Deck holds both places, while Left ends at x 8 and Right begins at 10, so the jump to 18
        // gives one exit, one entry and one stay.
        Box("Deck", Vector3.Zero, new(100)).Trigger = true;
        Box("Right", new(18, 0, 0), new(16)).Trigger = true;
        var cannon = Box("Cannon", Vector3.Zero, new(1)).Object.Add(new Feeler());
        Box("Left", Vector3.Zero, new(16)).Trigger = true;
        FixedSteps(1);
        cannon.Felt.Clear();

        cannon.Transform.Position = new(18, 0, 0);
        FixedSteps(1);

        Assert.Equal(["exit Left", "enter Right", "stay Deck"], cannon.Felt);
    }

    [Fact]
    public void AThinTriggerNoticesAFastBulletAndForgetsAPooledObjectsLastLife()
    {
        var line = Box("Line", new(0, 0, 9), new(100, 10, 0.1f)).Object.Add(new Feeler());
        line.Get<Volume>().Trigger = true;
        Bullet(Vector3.Zero);
        FixedSteps(4);
        var cube = Box("Cube", new(0, 0, 9), new(10)).Object;
        FixedSteps(1);

        // Switching off between two steps makes the line forget the overlap, so it notes a second
        // entry and no exit.
        cube.Active = false;
        cube.Active = true;
        FixedSteps(1);

        Assert.Equal(["enter Bullet", "exit Bullet", "enter Cube", "enter Cube"], line.Felt);
    }

    [Fact]
    public void ARayFindsTheNearestSolidVolumeOnItsLayers()
    {
        Box("Floor", new(0, -0.5f, 0), new(400, 1, 400)).Object.Layer = Layer.Find("Cannon")!;
        Box("Slot", new(0, 50, -50), new(10)).Trigger = true;
        Bullet(new(0, 20, -20));
        // On this slant the ray meets Slot at height 50, the bullet at 20 and the floor at the
        // origin. Slot is a trigger and is passed over. The casts must find new volumes without a
        // step having run.
        var ray = new Ray(new(0, 200, -200), Vector3.Normalize(new(0, -1, 1)));

        Assert.Equal("Bullet", Physics.Cast(ray)?.Volume.Object.Name);
        Assert.InRange(Physics.Cast(ray, LayerSet.Of(Layer.Find("Cannon")!))!.Value.Point.Length(), 0, 0.01);
        Assert.Null(Physics.Cast(ray with { Direction = Vector3.UnitY }));
    }

    [Fact]
    public void ABusyFieldAllocatesNothing()
    {
        Box("Line", new(0, 0, 200), new(1000, 10, 1)).Trigger = true;
        var bullets = new Feeler[20];
        for (var i = 0; i < bullets.Length; i++)
        {
            Box("Cube", new(i * 13, 0, 30 + i), new(10));
            bullets[i] = Bullet(new(i * 13, 0, 0));
        }
        var allocated = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            // Counting starts after a hundred frames, so only allocation that goes on in steady
            // running fails the test.
            if (frame == 100)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var bullet in bullets)
            {
                // The feeler's notes would be the only allocation.
                bullet.Enabled = false;
                // With its feeler disabled, a bullet is not switched off by a contact but left
                // without its speed. It is then reused by hand: off, on, back to z 0 and given its
                // speed again.
                if (bullet.Get<Body>().Velocity.Z > 1)
                    continue;
                bullet.Object.Active = false;
                bullet.Object.Active = true;
                bullet.Transform.Position *= Vector3.UnitX;
                bullet.Get<Body>().Velocity = new(0, 0, 300);
            }
            world.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static BoxVolume Box(string name, Vector3 position, Vector3 size) =>
        new SceneObject(name) { Transform = { Position = position } }.Add(new BoxVolume { Size = size });

    /// <summary>Flies forward, and goes at its first contact.</summary>
    private static Feeler Bullet(Vector3 position, bool isRound = true)
    {
        var bullet = new SceneObject("Bullet") { Transform = { Position = position } };
        bullet.Add<Volume>(isRound ? new SphereVolume() : new BoxVolume());
        bullet.Add(new Body { Velocity = new(0, 0, 300) });
        return bullet.Add(new Feeler { Touched = _ => bullet.Active = false });
    }

    /// <summary>
    /// The small surplus keeps rounding from leaving the last fixed step just short.
    /// </summary>
    private void FixedSteps(int count) => world.Step(Clock.FixedStep * count + 1e-5f);
}
