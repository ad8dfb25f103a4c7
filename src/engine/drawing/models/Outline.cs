/*
 * Does the plane geometry behind Slab and Turned. Slab has its corners checked when they are set,
 * then rounds them, insets the result for its lid and cuts it into triangles; Turned takes only
 * normals from here. Signs depend on direction: Outward, Inset and Triangles give the right side
 * only for a loop that runs anticlockwise, which Checked sees to for polygons.
 */
namespace Cubefall.Engine.Modelling;

/// <summary>Plane geometry for polygons and profiles that run anticlockwise, with the outside on their right.</summary>
internal static class Outline
{
    /// <summary>The polygon, turned round if it ran clockwise.</summary>
    /// <exception cref="ArgumentException">It has no area, or crosses itself.</exception>
    public static Vector2[] Checked(Vector2[] corners)
    {
        var edges = corners.Select((corner, i) => (From: corner, To: At(corners, i + 1))).ToList();
        // The sum is twice the signed area, above zero if anticlockwise: the unit square gives 0 +
        // 1 + 1 + 0 = 2.
        var area = edges.Sum(edge => Turn(Vector2.Zero, edge.From, edge.To));
        // Two edges cross when each has the other's ends on opposite sides. Neighbours share a
        // corner, where Turn is 0, so their product is not below zero and they pass.
        if (area == 0 || edges.Any(a => a.From == a.To || edges.Any(b => Splits(a, b) && Splits(b, a))))
            throw new ArgumentException("they must enclose an area, without crossing or repeating");
        return area > 0 ? corners : [.. Enumerable.Reverse(corners)];

        static bool Splits((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) other) =>
            Turn(line.From, line.To, other.From) * Turn(line.From, line.To, other.To) < 0;
    }

    /// <summary>
    /// Turns the edge a quarter to the right and makes its length 1: (1, 0) gives (0, -1). Equal
    /// points have no direction and give NaN.
    /// </summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    public static Vector2 Outward(Vector2[] polygon, int edge) =>
        Outward(At(polygon, edge), At(polygon, edge + 1));

    /// <summary>An edge's normal where it meets another: shared, unless they bend by more than the crease's degrees.</summary>
    public static Vector2 Blend(Vector2 own, Vector2 other, float crease) =>
        Vector2.Dot(own, other) > float.CosPi(crease / 180) ? Vector2.Normalize(own + other) : own;

    /// <summary>
    /// Moves each corner so that both its edges shift inward by the distance. At a square corner
    /// the normals' dot is 0 and the corner moves by their plain sum; the sharper the bend, the
    /// farther it moves.
    /// </summary>
    public static Vector2[] Inset(Vector2[] polygon, float distance)
    {
        var inset = new Vector2[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (before, after) = (Outward(polygon, i - 1), Outward(polygon, i));
            inset[i] = polygon[i] - (before + after) * distance / (1 + Vector2.Dot(before, after));
        }
        return inset;
    }

    public static Vector2[] Rounded(Vector2[] polygon, float reach)
    {
        const int Steps = 4;
        var rounded = new Vector2[polygon.Length * (Steps + 1)];
        for (var i = 0; i < polygon.Length; i++)
        {
            var start = Toward(polygon[i], At(polygon, i - 1));
            var end = Toward(polygon[i], At(polygon, i + 1));
            for (var step = 0; step <= Steps; step++)
            {
                var t = (float)step / Steps;
                // Blending the two blends gives a quadratic curve that leaves along one edge and
                // arrives along the other. Each corner becomes five points, so a square becomes
                // 20.
                rounded[i * (Steps + 1) + step] = Vector2.Lerp(
                    Vector2.Lerp(start, polygon[i], t),
                    Vector2.Lerp(polygon[i], end, t),
                    t
                );
            }
        }
        return rounded;

        // Short of half way, so that two curves never share a point.
        Vector2 Toward(Vector2 corner, Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, Math.Min(reach / Vector2.Distance(corner, neighbour), 0.49f));
    }

    /// <summary>Covers a polygon by cutting off, again and again, a corner whose triangle holds no other corner.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] polygon)
    {
        var left = new List<int>(polygon.Length);
        for (var i = 0; i < polygon.Length; i++)
            left.Add(i);
        // Each cut removes one corner, so n corners give at most n - 2 triangles. It also ends
        // when no corner is free, which keeps the loop from running forever.
        while (left.Count >= 3 && FreeTip() is >= 0 and var tip)
        {
            yield return Around(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Around(int i) => (At(left, i - 1), left[i], At(left, i + 1));

        int FreeTip()
        {
            for (var i = 0; i < left.Count; i++)
                if (IsFree(i))
                    return i;
            return -1;
        }

        bool IsFree(int i)
        {
            var (before, at, after) = Around(i);
            var (a, b, c) = (polygon[before], polygon[at], polygon[after]);
            // A corner that bends inward, or not at all, has no triangle inside the polygon to cut
            // off.
            if (Turn(a, b, c) <= 0)
                return false;
            foreach (var other in left)
            {
                var p = polygon[other];
                // A corner on the triangle's border counts as inside too, and blocks the cut.
                if (
                    other != before
                    && other != at
                    && other != after
                    && Turn(a, b, p) >= 0
                    && Turn(b, c, p) >= 0
                    && Turn(c, a, p) >= 0
                )
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Wraps round the loop: of four items, -1 gives the last and 4 the first. Adding the count
    /// first keeps the remainder from going negative, down to minus one whole loop.
    /// </summary>
    private static T At<T>(IReadOnlyList<T> loop, int index) => loop[(index + loop.Count) % loop.Count];

    /// <summary>Above zero for a turn to the left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
