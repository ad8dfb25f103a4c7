namespace Cubefall.Engine;

/// <summary>Its material's picture on one quad: a soft shadow, a glow, a mark on the ground.</summary>
public sealed class WorldSprite : Figure
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Pose Pose { get; set; }

    /// <summary>The point of the picture that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override void Draw(IPainter painter, Camera camera)
    {
        var mesh = BeginSketch();
        mesh.AddQuad(new(-Pivot * Size, Size), Rect.Unit, Color.White);

        var (right, up) = Pose.Axes(Transform, camera);
        var toWorld = Matrix4x4.CreateTranslation(Transform.Position);
        (toWorld.X, toWorld.Y, toWorld.Z) = (new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0));
        Paint(painter, mesh, toWorld, Size, Shading.Flat);
    }
}
