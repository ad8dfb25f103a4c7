namespace Cubefall.Engine;

/// <summary>How a mesh is drawn.</summary>
/// <param name="Tint">Multiplies the colours of the vertices and the picture.</param>
public readonly record struct Paint(Color Tint, Picture? Picture = null)
{
    public Shading Shading { get; init; }
    public DepthRule Depth { get; init; }

    /// <summary>The size of one whole copy of the picture in the mesh's units, so that it can be made sharp.</summary>
    public Vector2 PictureSize { get; init; }

    /// <summary>The mesh's coordinates leave 0 to 1, and the picture repeats there.</summary>
    public bool Repeats { get; init; }

    /// <summary>From 0 to 1, how far a lit mesh is turned white.</summary>
    public float Flash { get; init; }
}
