namespace RIdezuv.UI;

/// <summary>Fills its rectangle but for a rounded hole with a soft edge, which also lets the pointer through.</summary>
public sealed class Spotlight : Graphic
{
    private const int StepsPerCorner = 6;

    /// <summary>Anticlockwise from the top right.</summary>
    private static readonly Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private Rect builtAround;

    /// <summary>A child of its object.</summary>
    public required AnchoredRect Hole { get; init; }

    public float Rounding { get; init; } = 36;

    /// <summary>How far from the hole the colour is at its full strength.</summary>
    public float Softness { get; init; } = 16;

    private Rect Opening => new(Hole.Area.Min + Hole.LocalPosition.AsVector2(), Hole.Area.Size);

    public override bool Covers(Vector2 point) => base.Covers(point) && !Opening.Contains(point);

    public override void Draw(IPainter painter, float opacity)
    {
        Change(ref builtAround, Opening);
        base.Draw(painter, opacity);
    }

    protected override void FillMesh(Mesh mesh)
    {
        var before = SpokeAt(corners.Length - 1, StepsPerCorner);
        for (var corner = 0; corner < corners.Length; corner++)
        for (var step = 0; step <= StepsPerCorner; step++)
        {
            var next = SpokeAt(corner, step);
            mesh.AddQuad(before.Clear, before.Full, next.Full, next.Clear);
            mesh.AddQuad(before.Full, before.Outer, next.Outer, next.Full);
            before = next;
        }
    }

    /// <summary>A line from the hole's rim, across the soft edge, to a corner of the whole.</summary>
    private (Vertex Clear, Vertex Full, Vertex Outer) SpokeAt(int corner, int step)
    {
        var hole = Opening;
        var (sin, cos) = float.SinCosPi((corner + (float)step / StepsPerCorner) / 2);
        var centre =
            hole.Center + corners[corner] * Vector2.Max(hole.Size / 2 - new Vector2(Rounding), default);
        var whole = Area.Union(new(hole.Min - new Vector2(Softness), hole.Size + new Vector2(2 * Softness)));
        return (
            new(new(centre + new Vector2(cos, sin) * Rounding, 0), Color with { A = 0 }),
            new(new(centre + new Vector2(cos, sin) * (Rounding + Softness), 0), Color),
            new(new(whole.Center + corners[corner] * whole.Size / 2, 0), Color)
        );
    }
}
