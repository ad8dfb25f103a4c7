namespace Cubefall.Engine;

public enum Flow
{
    /// <summary>From left to right.</summary>
    Row,

    /// <summary>From top to bottom.</summary>
    Column,

    /// <summary>In rows, from the top left.</summary>
    Grid,
}
