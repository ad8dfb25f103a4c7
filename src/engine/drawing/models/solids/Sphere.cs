namespace Cubefall.Engine.Modelling;

/// <summary>A ball around its origin.</summary>
public sealed class Sphere : Turned
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Only the upper half, open below.</summary>
    public bool Dome { get; init; }

    private protected override float Crease => 180;

    private protected override IEnumerable<Vector2> Trace(float slack)
    {
        var sides = Enough(Sides, Radius, slack);
        return Dome ? Arc(Radius, 0, 0.5f, (sides + 3) / 4) : Arc(Radius, -0.5f, 0.5f, (sides + 1) / 2);
    }
}
