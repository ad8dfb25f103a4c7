namespace RIdezuv.UI;

/// <summary>An image cut to a disc, a pie, a ring or an arc, which the pointer hits only inside that shape.</summary>
public sealed class CircleImage : Image, IFrameStep
{
    private readonly List<Vector3> innerVertices = [];
    private readonly List<Vector3> outterVertices = [];

    /// <summary>The share of the circle that is drawn. Only exactly 1 closes the shape.</summary>
    public float fillPercent
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A disc or a pie, rather than a ring or an arc.</summary>
    public bool fill
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The width of a ring.</summary>
    public float thickness
    {
        get;
        set => Change(ref field, value);
    } = 5;

    /// <summary>The sides of the full circle.</summary>
    public int segements
    {
        get;
        set => Change(ref field, value);
    } = 20;

    protected override (Picture? Picture, Vector2 Size) Covering => (ShownSprite, Area.Size);

    public void OnFrame() => thickness = Math.Max(0, Math.Min(thickness, Area.Width / 2));

    public override bool Covers(Vector2 point)
    {
        if (!base.Covers(point))
            return false;
        if (ShownSprite is null)
            return true;
        // The outlines are as old as the mesh, which is only built when asked for.
        _ = Mesh;
        return Encloses(innerVertices, point) != Encloses(outterVertices, point);
    }

    protected override void FillMesh(Mesh mesh)
    {
        innerVertices.Clear();
        outterVertices.Clear();
        var radius = Area.Width * Frame.Pivot.X;
        var spokes = (int)(fillPercent * segements);

        if (fill)
            AddVertex(mesh, Vector3.Zero);
        for (var i = 0; i < spokes; i++)
        {
            var (sin, cos) = MathF.SinCos(i * (MathF.Tau / segements));
            var heading = new Vector3(cos, sin, 0);
            if (!fill)
                innerVertices.Add(AddVertex(mesh, heading * (radius - thickness)));
            outterVertices.Add(AddVertex(mesh, heading * radius));
        }

        var gaps = fillPercent == 1 ? spokes : spokes - 1;
        for (var i = 0; i < gaps; i++)
            Join(mesh, i, (i + 1) % spokes);
    }

    private Vector3 AddVertex(Mesh mesh, Vector3 point)
    {
        var uv = ShownSprite is null ? default : new Vector2(0.5f) + point.AsVector2() / Area.Size;
        mesh.Vertices.Add(new(point, Color, uv));
        return point;
    }

    private void Join(Mesh mesh, int spoke, int next)
    {
        if (fill)
        {
            mesh.AddTriangle(spoke + 1, 0, next + 1);
            return;
        }
        mesh.AddTriangle(2 * spoke + 1, 2 * spoke, 2 * next + 1);
        mesh.AddTriangle(2 * spoke, 2 * next, 2 * next + 1);
    }

    /// <summary>Whether a line from the point to the right crosses the outline an odd number of times.</summary>
    private static bool Encloses(List<Vector3> outline, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if ((a.Y <= point.Y) != (b.Y <= point.Y))
                isInside ^= point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return isInside;
    }
}
