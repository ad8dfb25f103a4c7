namespace Cubefall.Engine.Modelling;

/// <summary>A ring that lies flat around its origin.</summary>
public sealed class Torus : Turned
{
    /// <summary>To the middle of the tube.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Thickness { get; init; } = 0.2f;

    public int TubeSides
    {
        get;
        init => field = Within(value, 3, ContentLimits.MostSides);
    } = 8;

    private protected override float Crease => 180;

    private protected override IEnumerable<Vector2> Trace(float slack)
    {
        var points = Arc(Thickness / 2, -1, 1, Enough(TubeSides, Thickness / 2, slack));
        for (var i = 0; i < points.Length; i++)
            points[i] += new Vector2(Radius, 0);
        return points;
    }
}
