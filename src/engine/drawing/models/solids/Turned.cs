namespace Cubefall.Engine.Modelling;

/// <summary>A solid that is a profile turned around the y axis.</summary>
public abstract class Turned : Solid
{
    /// <summary>One of them faces straight forward.</summary>
    public int Sides
    {
        get;
        init => field = Within(value, 3, ContentLimits.MostSides);
    } = 16;

    /// <summary>A bend in the profile of more degrees than this is lit as an edge.</summary>
    private protected virtual float Crease => 35;

    /// <summary>Radius and height of each point, running up the outside.</summary>
    private protected abstract IEnumerable<Vector2> Trace(float slack);

    private protected sealed override void Shape(Mesh mesh, float slack)
    {
        var points = Trace(slack).ToList();
        var widest = points[0].X;
        foreach (var point in points)
            widest = point.X > widest ? point.X : widest;
        var sides = Enough(Sides, widest, slack);
        var bands = new List<(Vector2 First, Vector2 Second)>(points.Count);
        var normals = new List<Vector2>(points.Count);
        for (var i = 1; i < points.Count; i++)
            if (points[i - 1] != points[i])
            {
                bands.Add((points[i - 1], points[i]));
                normals.Add(Outline.Outward(points[i - 1], points[i]));
            }
        var isClosed = Vector2.Distance(points[0], points[^1]) < 1e-5f;

        for (var i = 0; i < bands.Count; i++)
        {
            var (low, high) = bands[i];
            var (lowNormal, highNormal) = (NormalToward(i, i - 1), NormalToward(i, i + 1));
            for (var side = 0; side < sides; side++)
                mesh.AddFace(
                    At(low, lowNormal, side, sides),
                    At(high, highNormal, side, sides),
                    At(high, highNormal, side + 1, sides),
                    At(low, lowNormal, side + 1, sides)
                );
        }

        Vector2 NormalToward(int band, int neighbour)
        {
            if (isClosed || (neighbour >= 0 && neighbour < bands.Count))
                return Outline.Blend(normals[band], normals[(neighbour + bands.Count) % bands.Count], Crease);
            // Over the axis a profile meets its own mirror image.
            var isOnAxis = points[neighbour < 0 ? 0 : ^1].X < 1e-5f;
            return isOnAxis
                ? Outline.Blend(normals[band], normals[band] * new Vector2(-1, 1), Crease)
                : normals[band];
        }
    }

    /// <summary>Takes sides off a circle for as long as it keeps within the slack, by twos to keep its symmetry.</summary>
    private protected static int Enough(int sides, float radius, float slack)
    {
        while (sides >= 6 && radius * (1 - float.CosPi(1f / (sides - 2))) < slack)
            sides -= 2;
        return sides;
    }

    /// <summary>Points of a circle in the profile's plane; the angles are half turns, from straight outward.</summary>
    private protected static Vector2[] Arc(float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var angle = float.Lerp(from, to, (float)step / steps);
            points[step] = new Vector2(float.CosPi(angle), float.SinPi(angle)) * radius;
        }
        return points;
    }

    private static Vertex At(Vector2 point, Vector2 normal, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
        return new(Around(point), Color.White, Normal: Around(normal));

        Vector3 Around(Vector2 flat) => new(flat.X * sin, flat.Y, flat.X * cos);
    }
}
