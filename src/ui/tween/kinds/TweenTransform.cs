namespace RIdezuv.UI;

/// <summary>Takes its object from the pose of one object to that of another, wherever they are by now.</summary>
public sealed class TweenTransform : UITweener
{
    /// <summary>With none, every pass starts from the pose that the object had before the very first.</summary>
    public Transform? from;

    public Transform? to;
    public bool parentWhenFinished;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? firstPose;

    public static TweenTransform Begin(SceneObject target, float duration, Transform? to) =>
        Begin(target, duration, from: null, to);

    public static TweenTransform Begin(SceneObject target, float duration, Transform? from, Transform? to)
    {
        var tween = Begin<TweenTransform>(target, duration);
        (tween.from, tween.to) = (from, to);
        tween.EndIfInstant();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.Exists())
            return;
        firstPose ??= PoseOf(Transform);
        var start = from.Exists() ? PoseOf(from) : firstPose.Value;
        Transform.Position = Vector3.Lerp(start.Position, to.Position, factor);
        Transform.LocalScale = Vector3.Lerp(start.Scale, to.LocalScale, factor);
        Transform.Rotation = Quaternion.Slerp(start.Rotation, to.Rotation, Math.Clamp(factor, 0, 1));
        if (isFinished && parentWhenFinished)
            Transform.MoveUnder(to);
    }

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) PoseOf(Transform place) =>
        (place.Position, place.Rotation, place.LocalScale);
}
