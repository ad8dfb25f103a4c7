namespace Cubefall.Engine;

/// <summary>Where a shape that moves in a straight line first meets one that stands still.</summary>
internal static class Sweep
{
    private const float CloseEnough = 1e-3f;
    private const int MostStrides = 24;

    /// <summary>Shapes that overlap from the start touch at share 0.</summary>
    public static Touch? FirstTouch(in Shape moving, Vector3 travel, in Shape still) =>
        moving.IsBall ? OfBall(moving, travel, still)
        : !still.IsBall ? OfBoxes(moving, travel, still)
        : OfBall(still, -travel, moving) is { } touch ? touch with { Normal = -touch.Normal }
        : null;

    /// <summary>Strides up to the plane that faces the ball at the shape's nearest point, which never goes too far.</summary>
    private static Touch? OfBall(in Shape ball, Vector3 travel, in Shape still)
    {
        var start = still.ToOwnAxes(ball.Centre - still.Centre);
        var way = still.ToOwnAxes(travel);
        var normal = way == Vector3.Zero ? Vector3.UnitY : -Vector3.Normalize(way);
        var share = 0f;
        for (var stride = 0; stride < MostStrides && share <= 1; stride++)
        {
            var centre = start + way * share;
            var outward = centre - Vector3.Clamp(centre, -still.Half, still.Half);
            var distance = outward.Length();
            if (distance > CloseEnough)
                normal = outward / distance;
            var gap = distance - ball.Radius - still.Radius;
            if (gap <= CloseEnough)
                return new(share, still.FromOwnAxes(normal));

            var closing = -Vector3.Dot(way, normal);
            if (closing <= 0)
                break;
            share += gap / closing;
        }
        return null;
    }

    /// <summary>Boxes touch while their shadows overlap on every face's axis and across every pair of edges.</summary>
    private static Touch? OfBoxes(in Shape moving, Vector3 travel, in Shape still)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        (axes[0], axes[1], axes[2]) = (still.X, still.Y, still.Z);
        (axes[3], axes[4], axes[5]) = (moving.X, moving.Y, moving.Z);
        for (var pair = 0; pair < 9; pair++)
            axes[6 + pair] = Vector3.Cross(axes[pair / 3], axes[3 + pair % 3]);

        var (from, until, leastDepth, normal) = (0f, 1f, float.MaxValue, Vector3.UnitY);
        foreach (var across in axes)
        {
            // Parallel edges give no axis of their own.
            if (across.LengthSquared() < 1e-6f)
                continue;
            var axis = Vector3.Normalize(across);
            var apart = Vector3.Dot(moving.Centre - still.Centre, axis);
            if (apart < 0)
                (axis, apart) = (-axis, -apart);
            var reach = moving.ReachAlong(axis) + still.ReachAlong(axis);
            var closing = -Vector3.Dot(travel, axis);

            if (apart > reach)
            {
                if (closing <= 0)
                    return null;
                if ((apart - reach) / closing > from)
                    (from, normal) = ((apart - reach) / closing, axis);
            }
            else if (from == 0 && reach - apart < leastDepth)
            {
                (leastDepth, normal) = (reach - apart, axis);
            }
            if (closing != 0)
                until = Math.Min(until, (apart + MathF.CopySign(reach, closing)) / closing);
            if (from > until)
                return null;
        }
        return new(from, normal);
    }
}
