namespace Cubefall.Engine;

/// <summary>Where the cells of a grid lie. Depths are measured down from the top of the grid.</summary>
internal readonly record struct GridShape(
    int Count,
    int Columns,
    Vector2 Cell,
    Vector2 Spacing,
    Sides Padding
)
{
    public float Height => Padding.Top + Math.Max(0, RowsOf(Count) * Pitch.Y - Spacing.Y) + Padding.Bottom;

    private Vector2 Pitch => Cell + Spacing;

    public float DepthOf(int index) => Padding.Top + index / Columns * Pitch.Y;

    /// <summary>From the middle of the grid's top edge, with y up.</summary>
    public Vector2 CenterOf(int index) =>
        new(
            (index % Columns - (Columns - 1) / 2f) * Pitch.X + (Padding.Left - Padding.Right) / 2,
            -DepthOf(index) - Cell.Y / 2
        );

    /// <summary>The items that reach in between two depths; the end is the first one after them.</summary>
    public (int First, int End) ItemsBetween(float top, float bottom)
    {
        var firstRow = (int)MathF.Floor((top - Padding.Top + Spacing.Y) / Pitch.Y);
        var endRow = (int)MathF.Ceiling((bottom - Padding.Top) / Pitch.Y);
        return (Math.Clamp(firstRow * Columns, 0, Count), Math.Clamp(endRow * Columns, 0, Count));
    }

    private int RowsOf(int items) => (items + Columns - 1) / Columns;
}
