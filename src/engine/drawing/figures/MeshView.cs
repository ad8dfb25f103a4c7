namespace Cubefall.Engine;

/// <summary>Shows a model, or a mesh that code has made.</summary>
public sealed class MeshView : Figure
{
    public Model? Model { get; set; }

    /// <summary>Shown in place of the model.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh that is drawn, if any, in full detail.</summary>
    public Mesh? Shown => Mesh ?? Model?.Mesh;

    /// <summary>Unless the material says otherwise, a model is lit and a mesh is flat.</summary>
    public Shading Shading => Material.Shading ?? (Mesh is null ? Shading.Lit : Shading.Flat);

    public override bool IsSolid => Material.IsOpaque;

    public override void Draw(IPainter painter, Camera camera)
    {
        if ((Mesh ?? Model?.MeshAt(PixelsPerUnit(camera))) is not { } mesh)
            return;
        var span = Material.Picture is null ? default : PictureSpan(mesh);
        Paint(painter, mesh, Transform.ToWorld, span, Shading);
    }

    /// <summary>Judged at its origin.</summary>
    private float PixelsPerUnit(Camera camera)
    {
        var toWorld = Transform.ToWorld;
        var distance = Math.Max(
            Vector3.Dot(toWorld.Translation - camera.Transform.Position, camera.Transform.Forward),
            camera.Near
        );
        var stretch = Math.Max(toWorld.X.Length(), Math.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        return stretch * camera.PixelsPerUnit(distance);
    }

    /// <summary>Judged by the first triangle.</summary>
    private static Vector2 PictureSpan(Mesh mesh)
    {
        if (mesh.Indices is not [var first, var second, var third, ..])
            return default;
        var (a, b, c) = (mesh.Vertices[first], mesh.Vertices[second], mesh.Vertices[third]);
        var (ab, ac, p, q) = (b.Position - a.Position, c.Position - a.Position, b.Uv - a.Uv, c.Uv - a.Uv);
        var area = MathF.Abs(p.X * q.Y - p.Y * q.X);
        return area == 0
            ? Vector2.One
            : new Vector2((ab * q.Y - ac * p.Y).Length(), (ac * p.X - ab * q.X).Length()) / area;
    }
}
