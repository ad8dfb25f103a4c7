/*
 * Paints a sprite once into a small grid, boxes the cells that got any ink, cuts the box's corners
 * at 45 degrees as far as the ink allows, and fans the result into triangles. The mesh is kept per
 * sprite instance, so whatever the sprite paints later doesn't reshape it.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A polygon drawn tightly round what a sprite paints: its box, with the empty corners cut off.</summary>
public static class SpriteHull
{
    private const int Cells = 64;

    private static readonly ConditionalWeakTable<Sprite, Mesh> known = [];

    /// <summary>In the sprite's own units, from its bottom-left corner. It is shared, so leave it as it is.</summary>
    public static Mesh Of(Sprite sprite) => known.GetValue(sprite, Trace);

    private static Mesh Trace(Sprite sprite)
    {
        var mesh = new Mesh();
        var painted = PaintedCells(sprite);
        if (painted.Count == 0)
            return mesh;

        // The far edges get one more because a cell is named by its lower corner.
        var (left, right) = (painted.Min(cell => cell.X), painted.Max(cell => cell.X) + 1);
        var (bottom, top) = (painted.Min(cell => cell.Y), painted.Max(cell => cell.Y) + 1);
        // The fewest steps, across plus up, from the box's corner to ink. With ink at (2, 0) and
        // (0, 3) it is 2, so the cut runs from (0, 2) to (2, 0).
        var bottomLeft = painted.Min(cell => cell.X - left + (cell.Y - bottom));
        var topLeft = painted.Min(cell => cell.X - left + (top - 1 - cell.Y));
        var topRight = painted.Min(cell => right - 1 - cell.X + (top - 1 - cell.Y));
        var bottomRight = painted.Min(cell => right - 1 - cell.X + (cell.Y - bottom));
        Vector2[] corners =
        [
            new(left, bottom + bottomLeft),
            new(left, top - topLeft),
            new(left + topLeft, top),
            new(right - topRight, top),
            new(right, top - topRight),
            new(right, bottom + bottomRight),
            new(right - bottomRight, bottom),
            new(left + bottomLeft, bottom),
        ];

        // An uncut corner yields the same point twice; without Distinct the fan would hold empty
        // triangles.
        foreach (var uv in corners.Distinct().Select(corner => corner / Cells))
            mesh.Vertices.Add(new(new(uv * sprite.Size, 0), Color.White, uv));
        for (var i = 2; i < mesh.Vertices.Count; i++)
            mesh.AddTriangle(0, i - 1, i);
        return mesh;
    }

    /// <summary>
    /// Bitmap rows run downwards, so row 63 becomes cell 0 at the bottom.
    /// </summary>
    private static List<Vector2> PaintedCells(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Cells, Cells);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Cells / sprite.Size.X, Cells / sprite.Size.Y);
        sprite.Paint(canvas);
        return
        [
            .. from x in Enumerable.Range(0, Cells)
            from y in Enumerable.Range(0, Cells)
            where bitmap.GetPixel(x, y).Alpha > 0
            select new Vector2(x, Cells - 1 - y),
        ];
    }
}
