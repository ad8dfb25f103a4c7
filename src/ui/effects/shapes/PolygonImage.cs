/*
 * Swaps the image's quad for the sprite's hull, and leaves the quad alone when the hull has six
 * indices, since two triangles would save nothing.
 */
namespace RIdezuv.UI;

/// <summary>Draws a simple image on its sprite's tight outline, which saves filling the clear corners.</summary>
public sealed class PolygonImage : MeshEffect
{
    private Image image => field ??= Get<Image>();

    public override void Reshape(Mesh mesh)
    {
        if (
            !IsRunning
            || image is not { IsSimple: true, ShownSprite: { } sprite }
            || mesh.Vertices is not [var bottomLeft, _, var topRight, _]
            || SpriteHull.Of(sprite) is not { Indices.Count: not 6 } hull
        )
            return;

        mesh.Clear();
        foreach (var corner in hull.Vertices)
        {
            // The UV is the share along each axis: (0.5, 1) lands midway along the top edge.
            var position = Vector3.Lerp(bottomLeft.Position, topRight.Position, new Vector3(corner.Uv, 0));
            mesh.Vertices.Add(new(position, image.Color, corner.Uv));
        }
        mesh.Indices.AddRange(hull.Indices);
    }
}
