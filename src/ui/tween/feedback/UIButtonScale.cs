namespace RIdezuv.UI;

/// <summary>Its poses are local scales as they stand, whatever the scale at rest is.</summary>
public sealed class UIButtonScale()
    : ButtonFeedback<Vector3>(hover: Vector3.One, pressed: new(0.95f), duration: 0.1f)
{
    protected override Vector3 CurrentPose => Target.LocalScale;

    public void Scale(Vector3 to) => TweenScale.Begin(Target.Object, duration, to).easeType = EaseType.linear;

    protected override Vector3 PoseFor(Vector3 setting) => setting;

    protected override void Animate(Vector3 to) => Scale(to);

    protected override void SnapToRest()
    {
        if (Target.Find<TweenScale>() is { } tween)
            (tween.value, tween.Enabled) = (Rest, false);
    }
}
