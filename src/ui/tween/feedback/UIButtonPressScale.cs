namespace RIdezuv.UI;

/// <summary>Swells under the pointer and gives under a press, without taking over any tween component.</summary>
public sealed class UIButtonPressScale()
    : ButtonFeedback<Vector3>(hover: new(1.05f), pressed: new(0.95f), duration: 0.1f)
{
    private Tween latest;

    protected override Vector3 CurrentPose => Target.LocalScale;

    public void Scale(Vector3 to)
    {
        if (CanMove)
            latest = Tween.Scale(Target, to, duration).Unscaled();
    }

    protected override Vector3 PoseFor(Vector3 setting) => setting;

    protected override void Animate(Vector3 to) => Scale(to);

    protected override void SnapToRest()
    {
        latest.Stop();
        Target.LocalScale = Rest;
    }
}
