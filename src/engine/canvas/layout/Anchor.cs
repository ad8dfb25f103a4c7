namespace Cubefall.Engine;

/// <summary>The usual ways to hang a rectangle in its parent.</summary>
public enum Anchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,

    /// <summary>Stretched over the whole parent.</summary>
    Fill,

    /// <summary>Stretched from side to side, along the top.</summary>
    FillTop,
    FillMiddle,
    FillBottom,

    /// <summary>Stretched from bottom to top, along the left side.</summary>
    FillLeft,
    FillRight,
}
