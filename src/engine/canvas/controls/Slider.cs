namespace Cubefall.Engine;

/// <summary>A value along a track, from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    private float current;

    /// <summary>Whether the player or the game changed it.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Moved across its parent, which is then the track.</summary>
    public AnchoredRect? Knob { get; set; }

    public float Value
    {
        get => Limited(current);
        set
        {
            var before = Value;
            current = Limited(value);
            Show();
            if (IsSetUp && current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    bool IDragTarget.DragsAtOnce => true;

    void IPressTarget.OnPressBegin(PointerEvent pointer) => Follow(pointer);

    void IPressTarget.OnPressEnd(PointerEvent pointer) { }

    void IDragTarget.OnDragMove(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => Show();

    // Written so that 0 / 0, as an empty goal gives, reads as the least value.
    private float Limited(float value) => value > Min ? Math.Min(value, Max) : Min;

    private void Follow(PointerEvent pointer)
    {
        var track = Knob?.Parent as AnchoredRect ?? Frame;
        if (TakesInput && track.Area.Width > 0)
            Value = float.Lerp(Min, Max, (pointer.PointIn(track).X - track.Area.X) / track.Area.Width);
    }

    private void Show()
    {
        Bar?.Fill = Share;
        if (Knob is null)
            return;
        Knob.LowAnchor = Knob.LowAnchor with { X = Share };
        Knob.HighAnchor = Knob.HighAnchor with { X = Share };
    }
}
