/*
 * Gives Spinning a turn about Y alone, read anew each frame, so changes take effect at once.
 */
namespace GameClient;

/// <summary>Turns about its up axis.</summary>
public sealed class Rotator : Spinning
{
    public float speed;
    public bool IsUnscaleTime;

    protected override Vector3 DegreesPerSecond => new(0, speed, 0);
    protected override bool Unscaled => IsUnscaleTime;
}
