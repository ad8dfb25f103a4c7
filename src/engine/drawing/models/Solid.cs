namespace Cubefall.Engine.Modelling;

/// <summary>One piece of a <see cref="Model"/>: a shape that is coloured, then placed, then repeated.</summary>
public abstract class Solid : Asset
{
    public Vector3 Position { get; init; }

    /// <inheritdoc cref="Rotations.FromAngles"/>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>In a group it multiplies the colours of the members.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the far end of <see cref="FadeAlong"/>, an axis of the shape's own.</summary>
    public Color? FadeTo { get; init; }

    public Vector3 FadeAlong { get; init; } = Vector3.UnitY;

    /// <summary>Every face is lit as the plane it is, instead of as part of a curve.</summary>
    public bool Faceted { get; init; }

    /// <summary>How many copies stand in a row, each a <see cref="Step"/> further on.</summary>
    public int Row
    {
        get;
        init => field = Within(value, 1, ContentLimits.MostElements);
    } = 1;

    public Vector3 Step { get; init; }

    /// <summary>How many copies of the row stand evenly around the parent's y axis.</summary>
    public int Ring
    {
        get;
        init => field = Within(value, 1, ContentLimits.MostElements);
    } = 1;

    /// <summary>All of it appears again on the other side of the parent's x = 0.</summary>
    public bool Mirrored { get; init; }

    /// <summary>How many shapes it comes to, with all its repeats.</summary>
    internal virtual double Pieces => (double)Row * Ring * (Mirrored ? 2 : 1);

    /// <param name="slack">How far a curve may stray from its true shape, to save triangles.</param>
    internal void AddTo(Mesh whole, float slack)
    {
        var shape = new Mesh();
        var stretch = Vector3.Abs(Scale);
        // Facets are there to be seen.
        Shape(shape, Faceted ? 0 : slack / Math.Max(stretch.X, Math.Max(stretch.Y, stretch.Z)));
        if (Faceted)
            shape = Facets(shape);
        Dye(shape);

        var copies = Ring * Row * (Mirrored ? 2 : 1);
        whole.Vertices.EnsureCapacity(whole.Vertices.Count + copies * shape.Vertices.Count);
        whole.Indices.EnsureCapacity(whole.Indices.Count + copies * shape.Indices.Count);
        var place =
            Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(Rotation));
        for (var turn = 0; turn < Ring; turn++)
        for (var i = 0; i < Row; i++)
        {
            place.Translation = Position + Step * i;
            var copy = place * Matrix4x4.CreateRotationY(MathF.Tau * turn / Ring);
            whole.Add(shape, copy, Color.White);
            if (Mirrored)
                whole.Add(shape, copy * Matrix4x4.CreateScale(-1, 1, 1), Color.White);
        }
    }

    /// <summary>Fills an empty mesh with the bare shape, in its own space.</summary>
    private protected abstract void Shape(Mesh mesh, float slack);

    /// <summary>No bevel at all, where it would be too narrow to show.</summary>
    private protected static float Visible(float bevel, float slack) => bevel > 2.5f * slack ? bevel : 0;

    private protected static int Within(int value, int least, int most) =>
        value >= least && value <= most
            ? value
            : throw new ArgumentException($"it must be at least {least} and at most {most}");

    private static Mesh Facets(Mesh smooth)
    {
        var flat = new Mesh();
        var (corners, indices) = (smooth.Vertices, smooth.Indices);
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var normal = Faces.Normal(a.Position, b.Position, c.Position);
            flat.AddFace(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }
        return flat;
    }

    private void Dye(Mesh shape)
    {
        var heights = new float[shape.Vertices.Count];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Vector3.Dot(shape.Vertices[i].Position, FadeAlong);
        var (low, high) = heights.Length == 0 ? (0f, 0f) : (heights.Min(), heights.Max());
        for (var i = 0; i < heights.Length; i++)
        {
            var dye = Color.Lerp(Color, FadeTo ?? Color, high > low ? (heights[i] - low) / (high - low) : 0);
            shape.Vertices[i] = shape.Vertices[i] with { Color = shape.Vertices[i].Color * dye };
        }
    }
}
