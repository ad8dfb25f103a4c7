/*
 * Checks what each kind of tween does with its target beyond plain mixing: clamping, rounding,
 * carrying, switching off and changing parent. Sample sets a tween to a chosen progress with no
 * time passing, and a Begin with duration 0 puts the end value in place at once. Only the pose
 * test lets the world run.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class TweenKindTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scale_overshoots_but_an_alpha_stops_at_its_end_and_hides_what_it_has_faded_out()
    {
        var thing = world.Create(
            """<Rect><Image /><TweenScale from="0" easeType="easeOutBack" /><TweenAlpha from="0" easeType="easeOutBack" /></Rect>"""
        );
        var image = thing.Get<Image>();

        thing.Get<TweenAlpha>().Sample(0, false);
        Assert.False(image.Enabled);

        // At 0.58 easeOutBack is near its peak of 1.1. The scale follows it, while the alpha stops
        // at 1 and the image is enabled again.
        thing.Tell<UITweener>(tween => tween.Sample(0.58f, false));
        Assert.Equal(1.1, thing.Transform.LocalScale.X, tolerance: 0.001);
        Assert.Equal((1, true), (image.Color.A, image.Enabled));
    }

    [Fact]
    public void Sizes_and_texts_round_halves_to_even()
    {
        var thing = world.Create(
            """<Rect><Text /><TweenWidth to="101" /><TweenHeight to="103" /><TweenText to="5" /></Rect>"""
        );

        // Halfway gives 100.5, 101.5 and 2.5 from starts of 100, 100 and 0. Rounding halves
        // upwards would give 101, 102 and 3.
        thing.Tell<UITweener>(tween => tween.Sample(0.5f, false));

        Assert.Equal(new(100, 102), thing.Get<AnchoredRect>().Size);
        Assert.Equal("2", thing.Get<Text>().Value);
    }

    /// <summary>
    /// The slider shows the fraction, so 2.25 leaves 0.25. At a whole number needCarry decides:
    /// with it the slider is empty again, without it full.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2.25f, false, 0.25f)]
    public void A_slider_starts_again_at_whole_numbers(float value, bool carries, float shown)
    {
        var thing = world.Create(
            $"""<Rect><Slider value="0.5" /><TweenSlider needCarry="{carries}" /></Rect>"""
        );
        TweenSlider.Begin(thing.Get<Slider>(), duration: 0, delay: 0, from: 0, to: value);
        Assert.Equal(shown, thing.Get<Slider>().Value);
    }

    [Fact]
    public void Black_reaches_every_target_and_switches_a_light_off()
    {
        var thing = world.Create("<Rect><Image /><WorldSprite /><Light /></Rect>");

        TweenColor.Begin(thing, 0, Color.Black);

        Assert.Equal(
            (Color.Black, Color.Black),
            (thing.Get<Image>().Color, thing.Get<Figure>().Material.Color)
        );
        // Black has no light to give, so the component is disabled as well as coloured.
        Assert.False(thing.Get<Light>().Enabled);
    }

    [Fact]
    public void A_volume_with_no_duration_ends_where_it_was_asked_to()
    {
        var source = new SceneObject("Music").Add(new SoundSource());
        TweenVolume.Begin(source.Object, 0, 0.3f);
        Assert.Equal(0.3f, source.Volume);
    }

    [Fact]
    public void A_move_or_turn_starts_from_where_the_object_is_in_the_space_it_plays_in()
    {
        // The child sits at its parent's origin, so its world position is 100 and its world turn
        // 40, while both are 0 in local space.
        var child = world
            .Create("""<Object position="100 0 0" rotation="0 40 0"><Object /></Object>""")
            .Transform.Children[0];

        // In world space the halves are 150 and 60 degrees, and 60 less the parent's 40 leaves the
        // local 20. Starting from the local zeros would give other results.
        TweenPosition.Begin(child.Object, 1, new(200, 0, 0), isWorldSpace: true).Sample(0.5f, false);
        TweenRotation
            .Begin(child.Object, 1, Rotations.FromAngles(new(0, 80, 0)), isWorldSpace: true)
            .Sample(0.5f, false);

        Assert.Equal(150, child.Position.X, tolerance: 0.001);
        Assert.Equal(20, child.LocalAngles.Y, tolerance: 0.001);
    }

    [Fact]
    public void A_pose_tween_ends_under_its_goal_and_replays_from_its_first_pose()
    {
        var (thing, goal) = (
            new SceneObject("Thing"),
            world.Create("""<Object position="8 0 0" />""").Transform
        );
        // No start is given, so the pose the object has now, at the origin, becomes the first one.
        var tween = TweenTransform.Begin(thing, 0.2f, goal);
        tween.parentWhenFinished = true;

        world.Wait(0.3);
        Assert.Equal((goal, goal.Position), (thing.Transform.Parent, thing.Transform.Position));

        // The object now hangs under the goal at 8, yet rewinding must bring it back to the
        // world's origin, not the parent's.
        tween.ResetToBeginning();
        Assert.Equal(Vector3.Zero, thing.Transform.Position);
    }
}
