namespace Cubefall.Engine;

/// <summary>A ribbon through points, turned to the camera. Its picture runs once from the first point to the last.</summary>
public sealed class WorldLine : Figure
{
    /// <summary>In the object's own space.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 1;

    public override void Draw(IPainter painter, Camera camera)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(At(i - 1), At(i));
        if (length == 0)
            return;

        var mesh = BeginSketch();
        var travelled = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            travelled += Vector3.Distance(At(i - 1), At(i));
            var side = camera.Across(At(i + 1) - At(i - 1), Transform.Position + At(i)) * (Width / 2);
            mesh.Vertices.Add(new(At(i) + side, Color.White, new(travelled / length, 0)));
            mesh.Vertices.Add(new(At(i) - side, Color.White, new(travelled / length, 1)));
            if (i == 0)
                continue;
            mesh.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i + 1);
            mesh.AddTriangle(2 * i + 1, 2 * i, 2 * i - 2);
        }
        Paint(
            painter,
            mesh,
            Matrix4x4.CreateTranslation(Transform.Position),
            new(length, Width),
            Shading.Flat
        );
    }

    /// <summary>A point as seen from the object, along the world's axes. Beyond the ends, the end itself.</summary>
    private Vector3 At(int index) =>
        Vector3.TransformNormal(Points[Math.Clamp(index, 0, Points.Count - 1)], Transform.ToWorld);
}
