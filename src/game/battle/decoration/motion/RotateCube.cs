namespace GameClient;

/// <summary>Turns about its up axis, at a speed that a slider can set.</summary>
public sealed class RotateCube : Spinning
{
    public float speed = 10;

    protected override Vector3 DegreesPerSecond => new(0, speed, 0);

    public void AdjustSpeed(float newSpeed) => speed = newSpeed;
}
