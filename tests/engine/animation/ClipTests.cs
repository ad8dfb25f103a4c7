/*
 * Checks how ClipPlayer poses a small hierarchy over time. Each test starts from the same player,
 * whose "walk" clip plays by itself, then advances the world by hand and reads the leg two levels
 * down.
 */
namespace Cubefall.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly ClipPlayer player;
    private readonly Transform leg;

    public ClipTests()
    {
        player = world
            .Create(
                """
                <Object>
                  <ClipPlayer autoPlay="walk">
                    <Clip name="walk" loops="true"><Track target="Leg" y="straight 0:0 1:4" angleX="30" /></Clip>
                    <Clip name="die"><Track target="Leg" scale="straight 0:1 2:0.5" active="straight 0:1 2:0" /></Clip>
                  </ClipPlayer>
                  <Object name="Hip"><Object name="Leg" position="1 10 0" scale="2" /></Object>
                </Object>
                """
            )
            .Get<ClipPlayer>();
        leg = player.Transform.Children[0].Children[0];
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void LoopsFromTheRestPoseAndCrossFadesToAClipThatHoldsItsEnd()
    {
        world.Wait(1.5);
        // Track values build on the rest pose: 1.5 s into a one-second loop is 0.5 s, where the
        // curve gives 2, and 10 + 2 = 12.
        Assert.Equal(12, leg.LocalPosition.Y, 0.001);

        player.Play("die", fadeSeconds: 0.5f);
        world.Wait(0.25);
        // Halfway through the fade, the pose that "walk" had reached counts for half: between 12
        // and the rest height of 10 lies 11, and between 30 and 0 degrees lies 15.
        Assert.Equal(11, leg.LocalPosition.Y, 0.001);
        Assert.Equal(15, leg.LocalAngles.X, 0.01);

        world.Wait(2);
        Assert.Null(player.Playing);
        // Scale multiplies the rest scale, 2 x 0.5 = 1, and an active value of 0 switches the leg
        // off.
        Assert.Equal(
            (new Vector3(1, 10, 0), Vector3.One, false),
            (leg.LocalPosition, leg.LocalScale, leg.Object.Active)
        );
    }

    [Fact]
    public void APooledObjectStartsItsNextLifeAtRest()
    {
        player.Play("die");
        world.Wait(3);

        player.Object.Active = false;
        player.Object.Active = true;

        Assert.Equal("walk", player.Playing?.Name);
        // "die" had left the leg inactive at scale 1, so both must be put back before "walk",
        // which drives neither, plays again.
        Assert.Equal((new Vector3(2), true), (leg.LocalScale, leg.Object.IsActiveInScene));
    }

    [Fact]
    public void AClipBuiltInCodeCanDriveAnyNumberOnUnscaledTime()
    {
        var glow = 0f;
        var track = new Track { Number = (Curve.Straight((0, 0), (1, 8)), (_, value) => glow = value) };
        player.Clips.Add(new() { Name = "glow", Tracks = [track] });
        (player.Unscaled, Clock.Scale) = (true, 0);

        player.Play("glow");
        world.Wait(0.5);

        // Half of the way to 8, although scaled time stands still.
        Assert.Equal(4, glow, 0.001);
    }
}
