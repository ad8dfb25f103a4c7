namespace Cubefall.Engine;

/// <summary>What a <see cref="Figure"/> is covered with. Each figure has its own, unless code hands one to several.</summary>
public sealed record Material
{
    /// <summary>Multiplies the colours of the mesh and the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public Picture? Picture { get; set; }

    /// <summary>Left open, solids are lit and everything else is flat.</summary>
    public Shading? Shading { get; set; }

    /// <summary>How many times the picture repeats, across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Where in the picture the figure's bottom left lies, in whole pictures.</summary>
    public Vector2 Offset { get; set; }

    /// <inheritdoc cref="Paint.Flash"/>
    public float Flash { get; set; }

    /// <summary>For a mesh whose own colours or picture are not opaque.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>
    /// The name of one of the <see cref="ShadingValues"/>. The mesh leans by its red along x and its blue along z,
    /// both times its alpha, for each unit of height.
    /// </summary>
    public string? SwaysWith { get; set; }

    internal bool IsOpaque => !SeeThrough && Color.A >= 1 && Shading != Engine.Shading.Glow;
}
