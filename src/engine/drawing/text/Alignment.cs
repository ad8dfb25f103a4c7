namespace Cubefall.Engine;

/// <summary>Where a text sits in its box.</summary>
/// <remarks>In reading order, three to a row: the layout counts on it.</remarks>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
