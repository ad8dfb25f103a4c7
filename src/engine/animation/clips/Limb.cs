/*
 * Applies a clip's postures to one object's transform and can undo them. ClipPlayer sets Goal and
 * FadingFrom, then calls Show with the pose or a blend of the two. Shown remembers what was
 * applied last, and so which rest values are in force.
 */
namespace Cubefall.Engine;

/// <summary>An object that a player's clips move. What they leave alone, other code is free to change.</summary>
internal sealed class Limb(string target, Transform transform)
{
    private Vector3 restPosition,
        restScale;
    private Quaternion restRotation;
    private bool restActive;

    /// <summary>The name that tracks know it by.</summary>
    public string Target => target;
    public SceneObject Object => transform.Object;
    public Posture Shown { get; private set; } = Posture.Rest;
    public Posture FadingFrom { get; set; } = Posture.Rest;
    public Posture Goal { get; set; }

    /// <summary>
    /// Each part is written only when it changes, and its rest value is taken just as it leaves
    /// rest. With x at 5, offsets 2, 3 and 0 give 7, 8 and 5 again. Taking the rest value at 7
    /// would make the object drift.
    /// </summary>
    public void Show(Posture pose)
    {
        var before = Shown;
        Shown = pose;
        if (pose.Offset != before.Offset)
        {
            if (before.Offset == Posture.Rest.Offset)
                restPosition = transform.LocalPosition;
            transform.LocalPosition = restPosition + pose.Offset;
        }
        if (pose.Turn != before.Turn)
        {
            if (before.Turn == Posture.Rest.Turn)
                restRotation = transform.LocalRotation;
            transform.LocalRotation = restRotation * pose.Turn;
        }
        if (pose.Stretch != before.Stretch)
        {
            if (before.Stretch == Posture.Rest.Stretch)
                restScale = transform.LocalScale;
            transform.LocalScale = restScale * pose.Stretch;
        }
        if (pose.Active != before.Active)
        {
            if (before.Active is null)
                restActive = Object.Active;
            Object.Active = pose.Active ?? restActive;
        }
    }
}
