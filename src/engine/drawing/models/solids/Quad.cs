namespace Cubefall.Engine.Modelling;

/// <summary>A flat rectangle that faces up. It is the one solid that can show a picture, whose top points forward.</summary>
public sealed class Quad : Solid
{
    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    private protected override void Shape(Mesh mesh, float slack)
    {
        mesh.AddFace(At(0, 0), At(0, 1), At(1, 1), At(1, 0));

        Vertex At(float x, float z) =>
            new(new((x - 0.5f) * Size.X, 0, (z - 0.5f) * Size.Y), Color.White, new(x, z), Vector3.UnitY);
    }
}
