namespace RIdezuv.UI;

/// <summary>Its poses are steps from the place at rest.</summary>
public sealed class UIButtonOffset()
    : ButtonFeedback<Vector3>(hover: Vector3.Zero, pressed: new(2, -2, 0), duration: 0.2f)
{
    // In the space that the tween plays in; a rectangle that hangs from a corner would otherwise fly off.
    protected override Vector3 CurrentPose =>
        Target is AnchoredRect rect && rect.Find<TweenPosition>() is not { notUIRect: true }
            ? new(rect.Offset, 0)
            : Target.LocalPosition;

    public void Offset(Vector3 to) =>
        TweenPosition.Begin(Target.Object, duration, to, isWorldSpace: false).easeType = EaseType.linear;

    protected override Vector3 PoseFor(Vector3 setting) => Rest + setting;

    protected override void Animate(Vector3 to) => Offset(to);

    protected override void SnapToRest()
    {
        if (Target.Find<TweenPosition>() is { } tween)
            (tween.value, tween.Enabled) = (Rest, false);
    }
}
