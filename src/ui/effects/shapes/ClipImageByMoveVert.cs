namespace RIdezuv.UI;

/// <summary>Moves each corner of a simple image by an offset of its own. The picture stretches along.</summary>
public sealed class ClipImageByMoveVert : QuadEffect
{
    public Vector2 LT;
    public Vector2 LB;
    public Vector2 RT;
    public Vector2 RB;

    protected override void Refill(
        Mesh mesh,
        (Vertex BottomLeft, Vertex TopLeft, Vertex TopRight, Vertex BottomRight) quad
    ) =>
        mesh.AddQuad(
            Moved(quad.BottomLeft, LB),
            Moved(quad.TopLeft, LT),
            Moved(quad.TopRight, RT),
            Moved(quad.BottomRight, RB)
        );

    private static Vertex Moved(Vertex corner, Vector2 offset) =>
        corner with
        {
            Position = corner.Position + new Vector3(offset, 0),
        };
}
