namespace RIdezuv.UI;

/// <summary>A tween of a value that can be read from its target as well as written.</summary>
/// <param name="initial">Both ends, until they are set.</param>
public abstract class ValueTween<T>(T initial) : UITweener
{
    public T from = initial;
    public T to = initial;

    public abstract T value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Begins a pass from the present value.</summary>
    /// <param name="prepare">Runs before the present value is read.</param>
    protected static TKind BeginTowards<TKind>(
        SceneObject target,
        float duration,
        T end,
        Action<TKind>? prepare = null
    )
        where TKind : ValueTween<T>, new()
    {
        var tween = Begin<TKind>(target, duration);
        prepare?.Invoke(tween);
        (tween.from, tween.to) = (tween.value, end);
        tween.EndIfInstant();
        return tween;
    }
}
