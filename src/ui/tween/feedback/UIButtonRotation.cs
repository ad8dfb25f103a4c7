/*
 * Answers hover and press by turning the target in local space with a TweenRotation, which
 * ButtonFeedback starts through Animate.
 */
namespace RIdezuv.UI;

/// <summary>Its poses are angles in degrees from the rotation at rest.</summary>
public sealed class UIButtonRotation()
    : ButtonFeedback<Quaternion>(hover: Vector3.Zero, pressed: Vector3.Zero, duration: 0.2f)
{
    protected override Quaternion CurrentPose => Target.LocalRotation;

    public void Rotation(Quaternion to) =>
        TweenRotation.Begin(Target.Object, duration, to, isWorldSpace: false).easeType = EaseType.linear;

    /// <summary>
    /// Built on Rest and not on the current rotation, so repeated hovers do not add up.
    /// </summary>
    protected override Quaternion PoseFor(Vector3 setting) => Rest * Rotations.FromAngles(setting);

    protected override void Animate(Quaternion to) => Rotation(to);

    protected override void SnapToRest()
    {
        if (Target.Find<TweenRotation>() is { } tween)
            (tween.value, tween.Enabled) = (Rest, false);
    }
}
