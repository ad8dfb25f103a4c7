/*
 * Drives button, slider and switch feedback through a simulated pointer or a set value, then reads
 * the state it leaves. Each test builds its markup with Control and acts through the world it
 * shares with its helpers. xUnit makes a new instance for each case, so Dispose ends one world
 * before the next case starts.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class ButtonFeedbackTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scales replace the control's own scale of 2 and do not multiply it: hovering gives 1 or
    /// 1.05, not 2 or 2.1.
    /// </summary>
    [Theory]
    [InlineData("UIButtonScale", 1)]
    [InlineData("UIButtonPressScale", 1.05f)]
    public void A_control_takes_each_scale_as_it_stands_and_is_at_rest_once_it_is_hidden(
        string feedback,
        float hovered
    )
    {
        var button = Control($"""<Rect size="200" scale="2"><Button /><{feedback} /></Rect>""");
        // With the clock stopped, the scales are reached only if the feedback ignores the time
        // scale.
        Clock.Scale = 0;

        Assert.Equal(hovered, ScaleAfter(() => world.MovePointer(button.ScreenPoint())), tolerance: 1e-5);
        Assert.Equal(0.95f, ScaleAfter(() => world.Press(button.ScreenPoint())), tolerance: 1e-5);
        Assert.Equal(2, ScaleAfter(world.Release), tolerance: 1e-5);
        ScaleAfter(() => world.Press(button.ScreenPoint()));
        // No wait follows, so hiding a pressed control must itself put back the 2 at once.
        button.Active = false;
        Assert.Equal(2, button.Transform.LocalScale.X);

        float ScaleAfter(Action act)
        {
            act();
            world.Wait(0.2);
            return button.Transform.LocalScale.X;
        }
    }

    [Fact]
    public void A_control_in_a_corner_shifts_and_turns_from_where_it_hangs()
    {
        var button = Control(
            """<Rect anchor="top-left" offset="50 -50" size="200"><Button /><UIButtonOffset /><UIButtonRotation pressed="0 0 10" /></Rect>"""
        );

        world.Press(button.ScreenPoint());
        world.Wait(0.3);

        Assert.Equal(new(52, -52), button.Get<AnchoredRect>().Offset);
        Assert.Equal(10, button.Transform.LocalAngles.Z, tolerance: 0.001);
    }

    /// <summary>
    /// The value is used as it is, not as a share of max: 0.25 lies halfway from red to green, 1 is
    /// blue, and 2 gives red again.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_slider_colours_its_image_along_the_ramp(float value, float red, float blue)
    {
        var slider = Control(
            """<Rect><Image /><Slider max="2" /><SliderColors colors="#FF0000, #00FF00, #0000FF" /></Rect>"""
        );
        slider.Get<Slider>().Value = value;
        Assert.Equal(new(red, 1 - red - blue, blue), slider.Get<Image>().Color);
    }

    [Fact]
    public void A_switch_sets_its_target_on_each_click_and_never_flips_it()
    {
        var button = Control(
            """<Rect size="200"><Button /><UIButtonActivate target="Hint" state="false" /><Rect name="Hint" /></Rect>"""
        );

        for (var click = 0; click < 2; click++)
        {
            // The second click must leave the hint off, where a toggle would show it again.
            world.Click(button);
            Assert.False(button.Transform.Children[0].Object.Active);
        }
    }

    private SceneObject Control(string markup)
    {
        var control = world.Create(markup, SampleCanvas.Create());
        world.Step();
        return control;
    }
}
