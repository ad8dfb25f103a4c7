namespace Cubefall.Engine;

/// <summary>A way to shade graphics, shared by all that carry it.</summary>
public sealed class GraphicMaterial : Asset
{
    public Shading Shading { get; init; }
}
