namespace Cubefall.Desktop;

/// <summary>Tells how large things come out on the screen in one camera's view.</summary>
internal readonly struct Magnification(Camera camera)
{
    private const float BroadArea = 64 * 64;

    private readonly Vector3 eye = camera.Transform.Position;
    private readonly Vector3 forward = camera.Transform.Forward;

    /// <summary>Pixels to one of the mesh's own units, across and up its picture.</summary>
    public Vector2 OfMesh(Mesh mesh, in Matrix4x4 toWorld)
    {
        var (a, b, c) = FirstTriangle(mesh);
        var liesFlat = a.Y == b.Y && a.Y == c.Y && (a.Z != b.Z || a.Z != c.Z);
        var stretch = new Vector2(toWorld.X.Length(), (liesFlat ? toWorld.Z : toWorld.Y).Length());
        return stretch * PixelsPerUnit(Vector3.Transform(a, toWorld));
    }

    /// <summary>Whether a mesh covers many pixels, judged by its first triangle.</summary>
    public bool IsBroad(Mesh mesh, in Matrix4x4 toWorld)
    {
        var (a, b, c) = FirstTriangle(mesh);
        var span = Vector3.Cross(
            Vector3.TransformNormal(b - a, toWorld),
            Vector3.TransformNormal(c - a, toWorld)
        );
        var scale = PixelsPerUnit(Vector3.Transform(a, toWorld));
        return span.Length() * scale * scale > BroadArea;
    }

    /// <summary>A font size in pixels.</summary>
    public float OfText(float size, in Matrix4x4 toWorld) =>
        size * MathF.Max(toWorld.X.Length(), toWorld.Y.Length()) * PixelsPerUnit(toWorld.Translation);

    private static (Vector3, Vector3, Vector3) FirstTriangle(Mesh mesh)
    {
        return (Corner(0), Corner(1), Corner(2));

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private float PixelsPerUnit(Vector3 point) =>
        camera.PixelsPerUnit(MathF.Max(Vector3.Dot(point - eye, forward), camera.Near));
}
