namespace Cubefall.Engine;

/// <summary>A lamp: it adds its colour to whatever is seen around it, less and less towards its range.</summary>
public sealed class Light : Drawable
{
    private const int Sides = 24;

    private static readonly Mesh halo = BuildHalo();

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, dark, to 1, the whole of its colour.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>In its object's units.</summary>
    public float Range { get; set; } = 10;

    public override void Draw(IPainter painter, Camera camera)
    {
        var toWorld =
            Matrix4x4.CreateScale(Range * Transform.Scale.X)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position);
        painter.PaintMesh(
            halo,
            toWorld,
            new(Color with { A = Color.A * Math.Clamp(Brightness, 0, 1) }) { Shading = Shading.Glow }
        );
    }

    private static Mesh BuildHalo()
    {
        var mesh = new Mesh();
        mesh.Vertices.Add(new() { Color = Color.White });
        for (var side = 0; side < Sides; side++)
        {
            var (y, x) = MathF.SinCos(side * MathF.Tau / Sides);
            mesh.Vertices.Add(new() { Position = new(x, y, 0), Color = Color.White with { A = 0 } });
            mesh.Indices.AddRange(0, 1 + side, 1 + (side + 1) % Sides);
        }
        return mesh;
    }
}
