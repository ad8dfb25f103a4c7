namespace RIdezuv.UI;

/// <summary>Colours an image along a ramp, by the value of the slider beside it.</summary>
public sealed class SliderColors : Component
{
    /// <summary>By default the first image on or below the slider.</summary>
    public Image? target;

    public Color[] colors = [new(1, 0, 0), new(1, 0.92156863f, 0.015686275f), new(0, 1, 0)];

    public void OnValueChanged(float value)
    {
        if (colors is [] || !target.Exists())
            return;
        var place = (colors.Length - 1) * Math.Max(value, 0);
        var index = (int)place;
        target.Color =
            index < colors.Length - 1 ? Color.Lerp(colors[index], colors[index + 1], place - index)
            : index < colors.Length ? colors[index]
            : colors[0];
    }

    protected override void OnFirstFrame()
    {
        if (Find<Slider>() is not { } slider)
        {
            Log.Error("Slider null");
            return;
        }
        target ??= Object.FindBelow<Image>();
        slider.Changed += OnValueChanged;
        OnValueChanged(slider.Value);
    }
}
