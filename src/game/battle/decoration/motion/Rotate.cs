namespace GameClient;

public sealed class Rotate : Spinning
{
    public Vector3 eulerAngle;

    /// <summary>Whether it follows the game's time.</summary>
    public bool timeScale = true;

    protected override Vector3 DegreesPerSecond => eulerAngle;
    protected override bool Unscaled => !timeScale;
}
