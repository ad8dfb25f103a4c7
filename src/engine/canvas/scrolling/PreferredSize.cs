namespace Cubefall.Engine;

/// <summary>The room that a cell asks of its list. Without it, a cell takes the size it was made with.</summary>
public sealed class PreferredSize : Component
{
    public Vector2? Size { get; set; }
}
