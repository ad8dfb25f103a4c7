using System.Runtime.InteropServices;

namespace Cubefall.Engine;

/// <summary>Something in the world that is drawn as a mesh with a material.</summary>
public abstract class Figure : Drawable
{
    private static readonly WorldLocal<Mesh> sketch = new(() => new());

    public Material Material { get; set; } = new();

    /// <summary>An empty mesh to build one frame's shape in. All figures share it: a painter keeps no such mesh.</summary>
    private protected static Mesh BeginSketch()
    {
        sketch.Value.Clear();
        return sketch.Value;
    }

    /// <param name="span">The size, in the mesh's units, that its picture coordinates 0 to 1 cover.</param>
    /// <param name="usual">The shading when the material names none.</param>
    /// <param name="material">In place of its own.</param>
    private protected void Paint(
        IPainter painter,
        Mesh mesh,
        in Matrix4x4 toWorld,
        Vector2 span,
        Shading usual,
        Material? material = null
    )
    {
        material ??= Material;
        if (mesh.Indices.Count == 0 || material.Color.A <= 0)
            return;

        var repeats =
            material.Picture is not null && (material.Tiling != Vector2.One || material.Offset != default);
        var paint = new Paint(material.Color, material.Picture)
        {
            Shading = material.Shading ?? usual,
            Depth = IsSolid ? DepthRule.Solid : DepthRule.SeeThrough,
            PictureSize = span / Vector2.Max(Vector2.Abs(material.Tiling), new(0.01f)),
            Repeats = repeats,
            Flash = material.Flash,
        };
        painter.PaintMesh(repeats ? Tiled(mesh, material) : mesh, Swayed(toWorld, material), paint);
    }

    private static Matrix4x4 Swayed(in Matrix4x4 toWorld, Material material)
    {
        if (material.SwaysWith is not { } name)
            return toWorld;
        var wind = ShadingValues.Get(name);
        return Matrix4x4.Identity with { M21 = wind.R * wind.A, M23 = wind.B * wind.A } * toWorld;
    }

    private static Mesh Tiled(Mesh mesh, Material material)
    {
        if (mesh != sketch.Value)
            BeginSketch().Add(mesh, Matrix4x4.Identity, Color.White);
        // An offset may grow for hours; only its fraction shows, and a renderer has few digits to spare.
        var offset = material.Offset - Vector2.Truncate(material.Offset);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(sketch.Value.Vertices))
            vertex.Uv = vertex.Uv * material.Tiling + offset;
        return sketch.Value;
    }
}
