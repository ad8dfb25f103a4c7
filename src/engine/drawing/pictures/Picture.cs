namespace Cubefall.Engine;

/// <summary>What a mesh can be covered with. Its coordinates run from (0, 0), bottom left, to (1, 1).</summary>
public abstract class Picture : Asset
{
    /// <summary>Its natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }
}
