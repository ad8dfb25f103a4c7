/*
 * Builds a hexagon from the quad's bottom-left and top-right vertices, as two quads that share a
 * slanting edge.
 */
namespace RIdezuv.UI;

/// <summary>Cuts the bottom-left and the top-right corner off a simple image.</summary>
public sealed class SoulStoneClipEffect : QuadEffect
{
    private const float sort = 0.25f;
    private const float longer = 0.75f;

    protected override void Refill(
        Mesh mesh,
        (Vertex BottomLeft, Vertex TopLeft, Vertex TopRight, Vertex BottomRight) quad
    )
    {
        var (low, high) = (quad.BottomLeft, quad.TopRight);
        // On a 100 by 100 image the cuts run from (0, 25) to (25, 0) and from (75, 100) to (100,
        // 75).
        mesh.AddQuad(At(0, sort), At(0, 1), At(longer, 1), At(sort, 0));
        mesh.AddQuad(At(longer, 1), At(1, longer), At(1, 0), At(sort, 0));

        Vertex At(float x, float y) =>
            new(
                Vector3.Lerp(low.Position, high.Position, new Vector3(x, y, 0)),
                low.Color,
                Vector2.Lerp(low.Uv, high.Uv, new Vector2(x, y))
            );
    }
}
