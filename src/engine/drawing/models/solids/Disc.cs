namespace Cubefall.Engine.Modelling;

/// <summary>A flat circle that faces up.</summary>
public sealed class Disc : Turned
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>The radius of a hole in the middle.</summary>
    public float Hole { get; init; }

    private protected override IEnumerable<Vector2> Trace(float slack) => [new(Radius, 0), new(Hole, 0)];
}
