namespace Cubefall.Engine;

/// <summary>Walks its object from waypoint to waypoint, and halts a little short of the last.</summary>
public sealed class PathWalker : Component, IFrameStep
{
    /// <summary>The points in the world that still lie ahead.</summary>
    public List<Vector3> Waypoints { get; set; } = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>It halts when this much of the path is left.</summary>
    public float StopsWithin { get; set; }

    /// <summary>Along the path, not as the crow flies.</summary>
    public float DistanceLeft
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            foreach (var point in Waypoints)
                (distance, from) = (distance + Vector3.Distance(from, point), point);
            return distance;
        }
    }

    public void OnFrame()
    {
        var stride = Math.Min(Speed * Clock.Delta, DistanceLeft - StopsWithin);
        while (stride > 0 && Waypoints is [var next, ..])
        {
            var leg = Vector3.Distance(Transform.Position, next);
            Transform.Position = leg <= stride ? next : Vector3.Lerp(Transform.Position, next, stride / leg);
            if (leg <= stride)
                Waypoints.RemoveAt(0);
            stride -= leg;
        }
    }
}
