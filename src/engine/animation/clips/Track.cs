namespace Cubefall.Engine;

/// <summary>
/// What a clip does to one object. Positions and angles are added to those that the object has at rest, and
/// scales multiply its own, so one clip fits models of any build.
/// </summary>
public sealed class Track
{
    /// <summary>The name of an object below the player's; by default, the player's own.</summary>
    public string Target { get; init; } = "";

    public Curve? X { get; init; }
    public Curve? Y { get; init; }
    public Curve? Z { get; init; }
    public Curve? AngleX { get; init; }
    public Curve? AngleY { get; init; }
    public Curve? AngleZ { get; init; }
    public Curve? Scale { get; init; }
    public Curve? ScaleX { get; init; }
    public Curve? ScaleY { get; init; }
    public Curve? ScaleZ { get; init; }

    /// <summary>The object is active while this is a half or more. Not for the player's own object.</summary>
    public Curve? Active { get; init; }

    /// <summary>For a clip built in code: any other number, and how to set it. It takes no part in a fade.</summary>
    public (Curve Curve, Action<SceneObject, float> Write)? Number { get; init; }

    internal float EndTime =>
        new[] { X, Y, Z, AngleX, AngleY, AngleZ, Scale, ScaleX, ScaleY, ScaleZ, Active, Number?.Curve }.Max(
            curve => curve?.EndTime ?? 0
        );

    /// <summary>A pose with this track's share at that time added to it.</summary>
    internal Posture AddTo(Posture pose, float time)
    {
        return new(
            pose.Offset + Read(X, Y, Z, unset: 0),
            pose.Turn * Rotations.FromAngles(Read(AngleX, AngleY, AngleZ, unset: 0)),
            pose.Stretch * Read(ScaleX, ScaleY, ScaleZ, unset: 1) * (Scale?.At(time) ?? 1),
            Active is null || Target == "" ? pose.Active : Active.At(time) >= 0.5f
        );

        Vector3 Read(Curve? x, Curve? y, Curve? z, float unset) =>
            new(x?.At(time) ?? unset, y?.At(time) ?? unset, z?.At(time) ?? unset);
    }
}
