namespace RIdezuv.UI;

/// <summary>A tween that shows a number on a control, and never reads it back.</summary>
public abstract class NumberTween : UITweener
{
    public float from;
    public float to;

    /// <summary>The number last reached. Setting it shows nothing.</summary>
    public float value { get; set; }

    public abstract void ValueUpdate(float value, bool isFinished);

    protected static TKind BeginBetween<TKind>(
        Component control,
        float duration,
        float delay,
        float from,
        float to
    )
        where TKind : NumberTween, new()
    {
        var tween = Begin<TKind>(control.Object, duration);
        (tween.delay, tween.from, tween.to) = (delay, from, to);
        tween.EndIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        value = from + (to - from) * factor;
        ValueUpdate(value, isFinished);
    }
}
