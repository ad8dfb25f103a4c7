namespace RIdezuv.UI;

/// <summary>Turns its object by mixing angles in degrees one by one, so it can go the long way or many times round.</summary>
public sealed class TweenRotation : UITweener
{
    /// <summary>In degrees. An angle that rounding has put just below 0 must not read as a full turn.</summary>
    private const float Rounding = 0.001f;

    public Vector3 from;
    public Vector3 to;
    public bool worldSpace;

    public Quaternion value
    {
        get => worldSpace ? Transform.Rotation : Transform.LocalRotation;
        set
        {
            if (worldSpace)
                Transform.Rotation = value;
            else
                Transform.LocalRotation = value;
        }
    }

    public static TweenRotation Begin(
        SceneObject target,
        float duration,
        Quaternion rotation,
        bool isWorldSpace
    )
    {
        var tween = Begin<TweenRotation>(target, duration);
        tween.worldSpace = isWorldSpace;
        (tween.from, tween.to) = (AnglesOf(tween.value), AnglesOf(rotation));
        tween.EndIfInstant();
        return tween;
    }

    public override void SetStartToCurrentValue() => from = AnglesOf(value);

    public override void SetEndToCurrentValue() => to = AnglesOf(value);

    public void SetCurrentValueToStart() => value = Rotations.FromAngles(from);

    public void SetCurrentValueToEnd() => value = Rotations.FromAngles(to);

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = Rotations.FromAngles(Vector3.Lerp(from, to, Math.Clamp(factor, 0, 1)));

    /// <summary>Each from 0 up to 360.</summary>
    private static Vector3 AnglesOf(Quaternion rotation)
    {
        var signed = Rotations.ToAngles(rotation);
        return new(Positive(signed.X), Positive(signed.Y), Positive(signed.Z));

        static float Positive(float angle) => angle < -Rounding ? angle + 360 : Math.Max(angle, 0);
    }
}
