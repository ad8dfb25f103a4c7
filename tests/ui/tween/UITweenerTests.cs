/*
 * Checks what all tweens share: delay, styles, direction, easing with a curve, reuse by Begin, and
 * finish callbacks. TweenScale stands for them all, as its effect is easy to read. tweenFactor is
 * the progress and amountPerDelta the signed speed, whose sign is the direction. Play moves the
 * tween at once, so tests with a zero duration, made by Instant, see the whole finish within one
 * call.
 */
using AnimationOrTween;
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class UITweenerTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_s_tween_waits_plays_while_time_stands_still_and_reports_its_end_once()
    {
        var thing = world.Create(
            """<Object><Listener /><TweenScale to="3" delay="0.5"><onFinished calls="Done" /></TweenScale></Object>"""
        );
        Clock.Scale = 0;

        // Times add up from here: 0.45 is still inside the delay of 0.5, 1.0 is halfway through
        // the play, and 2.0 is past its end. The tolerance at the halfway point allows for whole
        // frames.
        world.Wait(0.45);
        Assert.Equal(1, thing.Transform.LocalScale.X);
        world.Wait(0.55);
        Assert.Equal(2, thing.Transform.LocalScale.X, tolerance: 0.05);
        world.Wait(1);
        Assert.Equal(3, thing.Transform.LocalScale.X);
        Assert.False(thing.Get<TweenScale>().Enabled);
        Assert.Equal(["done"], thing.Get<Listener>().Heard);
    }

    /// <summary>
    /// From 0.95 a move of 0.1 gives 1.05: Once stops at 1 and Loop goes on at 0.05. A backward
    /// Loop stays at -0.05. PingPong folds 1.07 back to 0.93 and turns round.
    /// </summary>
    [Theory]
    [InlineData(UITweener.Style.Once, true, 0.95f, 1, true)]
    [InlineData(UITweener.Style.Loop, true, 0.95f, 0.05f, true)]
    [InlineData(UITweener.Style.Loop, false, 0.05f, -0.05f, false)]
    [InlineData(UITweener.Style.PingPong, true, 0.97f, 0.93f, false)]
    [InlineData(UITweener.Style.PingPong, false, 0.03f, 0.07f, true)]
    public void Each_style_has_its_way_past_an_end(
        UITweener.Style style,
        bool forward,
        float before,
        float after,
        bool forwardAfter
    )
    {
        // Sets the length of the frame, 0.1, by which Play below moves the tween.
        world.Step(0.1f);
        var tween = new SceneObject("Thing").Add(new TweenScale { style = style, tweenFactor = before });

        tween.Play(forward);

        Assert.Equal(after, tween.tweenFactor, tolerance: 1e-5);
        Assert.Equal(forwardAfter, tween.amountPerDelta > 0);
    }

    [Fact]
    public void The_direction_survives_a_new_duration_and_decides_where_toggling_and_rewinding_go()
    {
        var thing = new SceneObject("Thing");
        var tween = thing.Add(
            new TweenScale
            {
                from = new(1),
                to = new(3),
                duration = 2,
            }
        );
        tween.Play(forward: false);

        // The speed becomes 1 / 4 but must keep its minus sign, or a new duration would turn the
        // tween round.
        tween.duration = 4;
        Assert.Equal((-0.25f, Direction.Reverse), (tween.amountPerDelta, tween.direction));
        // The beginning of a reversed tween is its far end: factor 1 and the scale 3.
        tween.ResetToBeginning();
        Assert.Equal((1, 3), (tween.tweenFactor, thing.Transform.LocalScale.X));

        tween.Toggle();
        Assert.Equal(Direction.Forward, tween.direction);
        tween.Toggle();
        Assert.Equal(Direction.Reverse, tween.direction);
        // From factor 0 a toggle goes forward whatever the direction was, so the second of these
        // two does not turn the tween back.
        tween.tweenFactor = 0;
        tween.Toggle();
        tween.Toggle();
        Assert.Equal(Direction.Forward, tween.direction);
    }

    /// <summary>
    /// Each key reads time, value, slope before and slope after. A straight line from 0:0 to 1:1
    /// lets 1.1 through, even with odd slopes before its first key or after its last. A curve that
    /// ends at 0.5, or one with no slopes given, holds the result at its last value.
    /// </summary>
    [Theory]
    [InlineData("straight 0:0 1:1", 1.1f)]
    [InlineData("0:0:0:1 1:1:1:0", 1.1f)]
    [InlineData("straight 0:0 1:0.5", 0.5f)]
    [InlineData("0:0 1:1", 1f)]
    [InlineData("0:0:5:1 1:1:1:-3", 1.1f)]
    public void Only_the_plain_curve_lets_an_easing_overshoot_whatever_its_slopes_outside_it(
        string curve,
        float peak
    )
    {
        var thing = world.Create(
            $"""<Object><TweenScale from="0" easeType="easeOutBack" animationCurve="{curve}" /></Object>"""
        );

        thing.Get<TweenScale>().Sample(0.58f, isFinished: false);

        Assert.Equal(peak, thing.Transform.LocalScale.X, tolerance: 0.001);
    }

    [Fact]
    public void Begin_takes_over_only_a_tween_of_group_0()
    {
        var thing = new SceneObject("Thing");
        var grouped = thing.Add(new TweenScale { tweenGroup = 1 });

        // The tween of group 1 is passed over and a new one added. The next Begin finds that one
        // and, with no duration, ends it at 5 and disables it.
        var begun = TweenScale.Begin(thing, 1, new(2));

        Assert.NotSame(grouped, begun);
        Assert.Same(begun, TweenScale.Begin(thing, 0, new(5)));
        Assert.Equal((5, false), (thing.Transform.LocalScale.X, begun.Enabled));
    }

    [Fact]
    public void What_a_finish_adds_comes_first_next_time_and_one_shots_are_gone()
    {
        var (tween, heard) = (Instant(), "");
        EventDelegate.Add(
            tween.onFinished,
            () =>
            {
                heard += "once ";
                // Added while the callbacks run, so it must wait for the next finish, where it
                // comes before the one that was there already.
                tween.AddOnFinished(() => heard += "added ");
            },
            oneShot: true
        );
        // UITweener.current names the finishing tween only during its callbacks, so it is read
        // inside one.
        tween.AddOnFinished(() => heard += UITweener.current == tween ? "always " : "stranger ");

        tween.PlayForward();
        tween.PlayForward();

        Assert.Equal("once always added always ", heard);
    }

    [Fact]
    public void A_tween_that_ends_inside_another_s_finish_is_silent()
    {
        var (outer, inner, calls) = (Instant(), Instant(), 0);
        inner.AddOnFinished(() => calls++);
        // The inner tween reaches its end and is disabled within the outer one's callback, but its
        // own callbacks are not called.
        outer.AddOnFinished(inner.PlayForward);

        outer.PlayForward();

        Assert.Equal((0, false), (calls, inner.Enabled));
    }

    [Fact]
    public void A_callback_that_fails_silences_no_later_finish()
    {
        var (tween, calls) = (Instant(), 0);
        tween.AddOnFinished(() =>
        {
            if (++calls == 1)
                throw new InvalidOperationException();
        });

        // The exception leaves through PlayForward. If current stayed set after it, the next
        // finish would count as one inside another and be silent.
        Assert.Throws<InvalidOperationException>(tween.PlayForward);
        tween.PlayForward();

        Assert.Equal(2, calls);
        Assert.Null(UITweener.current);
    }

    private static TweenScale Instant() => new SceneObject("Thing").Add(new TweenScale { duration = 0 });
}
