/*
 * Scales its object within its parent, from the present scale when started by Begin.
 */
namespace RIdezuv.UI;

public sealed class TweenScale() : ValueTween<Vector3>(Vector3.One)
{
    /// <summary>Has no effect.</summary>
    public bool updateTable;

    public override Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 scale) =>
        BeginTowards<TweenScale>(target, duration, scale);

    /// <summary>
    /// The factor is not clamped: from 1 to 2, a factor of 1.1 gives 2.1.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
