/*
 * Gives Spinning a separate turning speed for each of the three axes.
 */
namespace GameClient;

public sealed class RotateObjects : Spinning
{
    public float speedX;
    public float speedY;
    public float speedZ;

    protected override Vector3 DegreesPerSecond => new(speedX, speedY, speedZ);
}
