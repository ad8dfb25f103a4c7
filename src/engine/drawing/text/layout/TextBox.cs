namespace Cubefall.Engine;

/// <summary>The room that a text has, and how it makes use of it.</summary>
/// <param name="Area">A side of no length sets no limit.</param>
/// <param name="Size">The font size, unless the text has to shrink.</param>
internal readonly record struct TextBox(Rect Area, float Size, Alignment Align, bool Wraps, bool Shrinks)
{
    public Vector2 Room => new(Limit(Area.Width), Limit(Area.Height));

    /// <summary>How much of the spare room goes to the left of the text, and how much above it.</summary>
    public Vector2 Lean => new Vector2((int)Align % 3, (int)Align / 3) / 2;

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
}
