namespace Cubefall.Engine.Modelling;

/// <summary>A polygon that lies flat, made thick along y around its origin. With no height it only faces up.</summary>
public sealed class Slab : Solid
{
    private const float Crease = 35;

    /// <summary>The x and z of each corner, in either direction.</summary>
    public required Vector2[] Corners
    {
        get;
        init => field = Outline.Checked(value);
    }

    public float Height { get; init; }

    /// <summary>How much of the upper and lower edges is cut off.</summary>
    public float Bevel { get; init; }

    /// <summary>How far from each corner the outline begins to curve.</summary>
    public float Rounding { get; init; }

    private protected override void Shape(Mesh mesh, float slack)
    {
        var rim = Rounding > 0 ? Outline.Rounded(Corners, Rounding) : Corners;
        var bevel = Math.Min(Visible(Bevel, slack), Height / 2);
        var lid = Outline.Inset(rim, bevel);
        var (top, shoulder) = (Height / 2, Height / 2 - bevel);
        float[] ends = Height > 0 ? [1, -1] : [1];

        foreach (var (a, b, c) in Outline.Triangles(rim))
        foreach (var end in ends)
            mesh.AddFace(OnLid(a, end), OnLid(b, end), OnLid(c, end));

        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            var from = Outline.Blend(Outline.Outward(rim, i), Outline.Outward(rim, i - 1), Crease);
            var to = Outline.Blend(Outline.Outward(rim, i), Outline.Outward(rim, next), Crease);
            mesh.AddFace(OnWall(i, from, -1), OnWall(i, from, 1), OnWall(next, to, 1), OnWall(next, to, -1));
            foreach (var end in ends)
                mesh.AddFace(OnWall(i, from, end), OnLid(i, end), OnLid(next, end), OnWall(next, to, end));
        }

        Vertex OnLid(int i, float end) =>
            new(Lift(lid[i], top * end), Color.White, Normal: Vector3.UnitY * end);

        Vertex OnWall(int i, Vector2 normal, float end) =>
            new(Lift(rim[i], shoulder * end), Color.White, Normal: Lift(normal, 0));
    }

    private static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);
}
