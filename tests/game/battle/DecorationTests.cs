/*
 * Checks the visual effects of battle: shots, directional copies, fading lights, spinners, timed
 * removal and particle colours. Each test builds its object in a fresh WorldDriver, lets time pass
 * with Wait and reads the resulting transform, light or colour. Wait counts unscaled seconds, so
 * the tests that set Clock.Scale can tell which clock a component follows.
 */
namespace Cubefall.Game.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20, 30)]
    [InlineData(5, 15)]
    public void A_shot_stops_at_its_target_or_when_its_time_is_up(float speed, float reached)
    {
        var shot = new SceneObject("Shot").Add(new Projectile());
        // At speed 20 the target at 30 is reached after 1.5 seconds. At speed 5 the shot has come
        // 15 far when its 3 seconds are over.
        shot.Fire(new(0, 0, 30), Vector3.Zero, Vector3.UnitZ, speed);
        // Firing again in flight must change nothing: otherwise the shot would end at a negative
        // z.
        shot.Fire(new(0, 0, -30), Vector3.Zero, -Vector3.UnitZ, speed);
        world.Wait(4);

        Assert.False(shot.GetIsActive());
        Assert.Equal(reached, shot.Transform.Position.Z, tolerance: 0.1f);
    }

    /// <summary>
    /// Without the fan the full circle is divided, 360 / 4 = 90 degrees apart. The fan spans 120
    /// degrees with a copy in the middle of each share: 8 ways give shares of 15, from -52.5 to
    /// 52.5. Zero ways give no copies.
    /// </summary>
    [Theory]
    [InlineData(false, 4, new float[] { 0, 90, 180, 270 })]
    [InlineData(true, 3, new float[] { 320, 0, 40 })]
    [InlineData(true, 8, new[] { 307.5f, 322.5f, 337.5f, 352.5f, 7.5f, 22.5f, 37.5f, 52.5f })]
    [InlineData(true, 0, new float[0])]
    public void An_effect_is_copied_into_each_direction_afresh_at_each_activation(
        bool fan,
        int ways,
        float[] headings
    )
    {
        var effect = world.Create(
            $"""
            <Object>
              <EffectNWayMotion wayChild="Ray" useSpreadDirection="{fan}" directionWay="{ways}" stopEffectsTime="1" />
              <Object name="Ray"><EffectScaler /></Object>
            </Object>
            """
        );
        // The effect was already active once. Switching it off and on must replace the copies, not
        // add a second set.
        effect.Active = false;
        effect.Active = true;
        world.Step();
        // Angles are brought into 0 to 360, so that -40 and 320 compare as equal.
        Assert.Equal(
            headings,
            effect
                .AllBelow<EffectScaler>()
                .Select(ray => (MathF.Round(ray.Transform.Angles.Y, 1) + 360) % 360)
        );

        world.Wait(1);
        Assert.Empty(effect.AllBelow<EffectScaler>());
    }

    [Theory]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.6f, 1)]
    public void A_light_fades_in_only_if_there_is_time_and_ends_switched_off(float fadeIn, float early)
    {
        // The lamp starts inactive so that fadeInTime is set before its first activation.
        var lamp = world.Create(
            "<Object active='false'><Light /><EffectLightsFade fadeOutTime='0.6' /></Object>"
        );
        lamp.Get<EffectLightsFade>().fadeInTime = fadeIn;
        var light = lamp.Get<Light>();

        for (var life = 0; life < 2; life++)
        {
            lamp.Active = true;
            world.Wait(0.2);
            Assert.True(light.Enabled);
            // A fade-in of 0.4 is halfway at 0.2 seconds. One of 0.6 does not fit before the
            // fade-out, so the light is at full brightness from the start.
            Assert.Equal(early, light.Brightness, 2);
            world.Wait(0.5);
            // The fade-out takes 0.6 seconds, from 0.4 to 1.0, so at 0.7 it is halfway in both
            // cases. The second round of the loop shows that a new activation begins afresh.
            Assert.Equal(0.5f, light.Brightness, 2);
            world.Wait(0.4);
            Assert.False(light.Enabled);
            lamp.Active = false;
        }
    }

    /// <summary>
    /// At half scale over one second: 30 × 0.5 = 15; Rotate is told to ignore the scale and makes
    /// its full 30; 30 × 2 × 0.5 = 30 with power; axis 7 matches no axis and turns nothing.
    /// </summary>
    [Theory]
    [InlineData("<Rotator speed='30' />", 15)]
    [InlineData("<Rotate eulerAngle='0 30 0' timeScale='false' />", 30)]
    [InlineData("<RotatorAxis speed='30' power='2' rotateAxis='Y' />", 30)]
    [InlineData("<RotatorAxis speed='30' rotateAxis='7' />", 0)]
    public void Spinners_follow_their_own_kind_of_time(string spinner, float degrees)
    {
        Clock.Scale = 0.5f;
        var top = world.Create($"<Object>{spinner}</Object>");
        world.Wait(1);
        Assert.Equal(degrees, top.Transform.LocalAngles.Y, 2);
    }

    [Fact]
    public void A_timed_object_goes_after_its_time_in_play()
    {
        Clock.Scale = 2;
        var spark = world.Create("<Object><destroyMe /></Object>");

        // At scale 2 the two checks fall at 9.8 and 10.2 seconds of scaled time.
        world.Wait(4.9);
        Assert.True(spark.Exists());
        world.Wait(0.2);
        Assert.False(spark.Exists());
    }

    [Fact]
    public void A_start_colour_reaches_the_listed_particles_with_its_alpha()
    {
        var effect = world.Create(
            """
            <Object>
              <ChangePartiColor PS="Listed" startColor="#FF0000" alpha="0.5" />
              <Each name="Listed, Other"><Object name="{name}"><Particles /></Object></Each>
            </Object>
            """
        );

        // The alpha given apart replaces that of the colour, and particles whose object is not
        // named in PS stay white.
        Assert.Equal(
            [new(1, 0, 0, 0.5f), Color.White],
            effect.AllBelow<Particles>().Select(particles => particles.Material.Color)
        );
    }
}
