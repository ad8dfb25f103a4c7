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
    private protected void Paint(
        IPainter painter,
        Mesh mesh,
        in Matrix4x4 toWorld,
        Vector2 span,
        Shading usual
    )
    {
        if (mesh.Indices.Count == 0 || Material.Color.A <= 0)
            return;

        var repeats =
            Material.Picture is not null && (Material.Tiling != Vector2.One || Material.Offset != default);
        var paint = new Paint(Material.Color, Material.Picture)
        {
            Shading = Material.Shading ?? usual,
            Depth = IsSolid ? DepthRule.Solid : DepthRule.SeeThrough,
            PictureSize = span / Vector2.Max(Vector2.Abs(Material.Tiling), new(0.01f)),
            Repeats = repeats,
            Flash = Material.Flash,
        };
        painter.PaintMesh(repeats ? Tiled(mesh) : mesh, toWorld, paint);
    }

    private Mesh Tiled(Mesh mesh)
    {
        if (mesh != sketch.Value)
            BeginSketch().Add(mesh, Matrix4x4.Identity, Color.White);
        // An offset may grow for hours; only its fraction shows, and a renderer has few digits to spare.
        var offset = Material.Offset - Vector2.Truncate(Material.Offset);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(sketch.Value.Vertices))
            vertex.Uv = vertex.Uv * Material.Tiling + offset;
        return sketch.Value;
    }
}
