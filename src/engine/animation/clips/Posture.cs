/*
 * Describes a pose relative to rest, and blends two of them for a cross-fade.
 */
namespace Cubefall.Engine;

/// <summary>How far a clip has taken an object from its rest.</summary>
internal readonly record struct Posture(Vector3 Offset, Quaternion Turn, Vector3 Stretch, bool? Active)
{
    public static readonly Posture Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One, null);

    /// <summary>
    /// Equal poses skip the arithmetic, whose rounding could look like a change to Limb. Active
    /// cannot be blended, so it takes the new value at once.
    /// </summary>
    public static Posture Blend(Posture from, Posture to, float share) =>
        from == to
            ? to
            : new(
                Vector3.Lerp(from.Offset, to.Offset, share),
                Quaternion.Slerp(from.Turn, to.Turn, share),
                Vector3.Lerp(from.Stretch, to.Stretch, share),
                to.Active
            );
}
