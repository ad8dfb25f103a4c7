namespace Cubefall.Engine;

/// <summary>A volume in world space: a box, or a ball, which is a box of no size with a radius around it.</summary>
internal readonly record struct Shape(
    Vector3 Centre,
    Vector3 X,
    Vector3 Y,
    Vector3 Z,
    Vector3 Half,
    float Radius
)
{
    public bool IsBall => Half == Vector3.Zero;

    /// <summary>How far it reaches from its centre along each axis of the world.</summary>
    public Vector3 Extent =>
        Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z + new Vector3(Radius);

    public static Shape Ball(Vector3 centre, float radius) =>
        new(centre, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero, radius);

    public static Shape Box(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new(centre, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3(), half, 0);
    }

    public Vector3 ToOwnAxes(Vector3 direction) =>
        new(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));

    public Vector3 FromOwnAxes(Vector3 direction) => X * direction.X + Y * direction.Y + Z * direction.Z;

    public float ReachAlong(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(ToOwnAxes(direction)), Half) + Radius;
}
