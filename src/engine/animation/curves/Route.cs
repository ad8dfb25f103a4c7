namespace Cubefall.Engine;

/// <summary>A Catmull-Rom spline through points, measured so that it can be followed at an even speed.</summary>
internal sealed class Route
{
    private const int MarksPerLeg = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Route(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * MarksPerLeg + 1];
        for (var mark = 1; mark < distances.Length; mark++)
            distances[mark] = distances[mark - 1] + Vector3.Distance(AtMark(mark - 1), AtMark(mark));
    }

    /// <summary>The point that lies a share of the whole length along the route.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Max(0, share) * distances[^1];
        if (distance >= distances[^1])
            return points[^1];
        var mark = 0;
        while (distances[mark + 1] <= distance)
            mark++;
        return AtMark(mark + (distance - distances[mark]) / (distances[mark + 1] - distances[mark]));
    }

    private Vector3 AtMark(float mark)
    {
        var leg = (int)(mark / MarksPerLeg);
        var t = mark / MarksPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
