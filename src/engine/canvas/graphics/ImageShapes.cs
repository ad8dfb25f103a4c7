/*
 * Appends to the caller's mesh either up to nine quads, cut along a sprite's rim that RimScale
 * shrinks to fit, or a fan of triangles round the centre.
 */
namespace Cubefall.Engine;

/// <summary>The meshes, in white, of images that are more than one quad.</summary>
internal static class ImageShapes
{
    public static void AddSlices(Mesh mesh, Rect area, Sprite sprite, float borderScale)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var scale = RimScale(area, sprite.Border, borderScale);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            Vector2.Zero,
            low / sprite.Size,
            Vector2.One - high / sprite.Size,
            Vector2.One,
        ];
        // Row 0 is the bottom one; a cell without width or height, as beside a missing rim side,
        // adds no quad.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (Cell(cuts, column, row) is { Width: > 0, Height: > 0 } cell)
                mesh.AddQuad(cell, Cell(uvs, column, row), Color.White);
    }

    /// <summary>One factor for all four sides keeps round corners round when there is too little room.</summary>
    public static float RimScale(Rect area, Sides rim, float wanted)
    {
        // Sides of 50 and 30 in a width of 60 give 0.75; two sides of 0 in a positive width give
        // infinity, which sets no limit.
        var room = area.Size / new Vector2(rim.Left + rim.Right, rim.Bottom + rim.Top);
        return Math.Min(wanted, Math.Min(room.X, room.Y));
    }

    /// <summary>The part of the rectangle that a clock's hand sweeps in that share of a turn.</summary>
    public static void AddPie(Mesh mesh, Rect area, float share, bool clockwise)
    {
        var first = mesh.Vertices.Count;
        Add(Vector2.Zero);
        Add(Edge(0));
        // Corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn; a share of 0.5 passes two, which makes
        // three triangles.
        for (var corner = 1 / 8f; corner < share; corner += 1 / 4f)
            Add(Edge(corner));
        Add(Edge(share));
        // The swap keeps the winding the same in both directions.
        for (var i = first + 1; i < mesh.Vertices.Count - 1; i++)
            mesh.AddTriangle(first, clockwise ? i : i + 1, clockwise ? i + 1 : i);

        Vector2 Edge(float turns)
        {
            // Sine comes first, so turn 0 points straight up; dividing by the larger part then
            // moves 1/8 from the circle to the corner (1, 1).
            var (x, y) = float.SinCosPi(2 * (clockwise ? turns : -turns));
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }

        void Add(Vector2 fromCentre)
        {
            var uv = (fromCentre + Vector2.One) / 2;
            mesh.Vertices.Add(new(new(area.Min + area.Size * uv, 0), Color.White, uv));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
