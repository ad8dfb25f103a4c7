namespace RIdezuv.UI;

/// <summary>Moves its slider, which starts again from empty at each whole number that it passes.</summary>
public sealed class TweenSlider : NumberTween
{
    /// <summary>Exactly 1 shows as empty rather than as full.</summary>
    public bool NeedCarry;

    public float sliderValue
    {
        set
        {
            if (Find<Slider>() is { } slider)
                slider.Value = value > 1 || NeedCarry && value == 1 ? value % 1 : value;
            else
                Log.Error("Slider null");
        }
    }

    public static TweenSlider Begin(Slider slider, float duration, float delay, float from, float to) =>
        BeginBetween<TweenSlider>(slider, duration, delay, from, to);

    public override void ValueUpdate(float value, bool isFinished) => sliderValue = value;
}
