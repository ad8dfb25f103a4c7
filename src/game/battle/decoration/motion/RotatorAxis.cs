namespace GameClient;

/// <summary>Turns about the axis that was chosen when it was created.</summary>
public sealed class RotatorAxis : Spinning
{
    public float speed;

    /// <summary>Multiplies the speed.</summary>
    public float Power = 1;

    public RotateAxis RotateAxis;
    public bool IsUnscaleTime;

    private Vector3 rotateAixs;

    protected override Vector3 DegreesPerSecond => rotateAixs * speed * Power;
    protected override bool Unscaled => IsUnscaleTime;

    protected override void OnCreate() =>
        rotateAixs = RotateAxis switch
        {
            RotateAxis.X => Vector3.UnitX,
            RotateAxis.Y => Vector3.UnitY,
            RotateAxis.Z => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
}
