/*
 * Reads and writes the position through one property, which tests worldSpace first, then for a
 * rectangle, then falls back to the local position. Begin sets worldSpace before the present
 * position is read, so that both ends of the pass are in the same space.
 */
namespace RIdezuv.UI;

/// <summary>Moves its object: in the world, or else by a rectangle's offset, or else in its parent.</summary>
public sealed class TweenPosition() : ValueTween<Vector3>(Vector3.Zero)
{
    public bool worldSpace;

    /// <summary>Moves even a rectangle by its local position.</summary>
    public bool notUIRect;

    public override Vector3 value
    {
        get =>
            worldSpace ? Transform.Position
            : MovedRect is { } rect ? V2toV3(rect.Offset)
            : Transform.LocalPosition;
        set
        {
            if (worldSpace)
                Transform.Position = value;
            else if (MovedRect is { } rect)
                rect.Offset = V3toV2(value);
            else
                Transform.LocalPosition = value;
        }
    }

    private AnchoredRect? MovedRect => notUIRect ? null : Transform as AnchoredRect;

    public static TweenPosition Begin(
        SceneObject target,
        float duration,
        Vector3 position,
        bool isWorldSpace
    ) => BeginTowards<TweenPosition>(target, duration, position, tween => tween.worldSpace = isWorldSpace);

    /// <summary>
    /// A rectangle's depth reads as 0, and V3toV2 drops it again on writing.
    /// </summary>
    public static Vector3 V2toV3(Vector2 point) => new(point, 0);

    public static Vector2 V3toV2(Vector3 point) => point.AsVector2();

    /// <summary>
    /// Can only turn the flag on, so a choice already made for a rectangle is kept.
    /// </summary>
    protected override void OnCreate() => notUIRect |= Transform is not AnchoredRect;

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
