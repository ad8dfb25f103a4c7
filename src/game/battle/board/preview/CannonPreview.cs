using Game;

namespace GameClient;

/// <summary>
/// Draws the cannon of <see cref="BuyCannonShow"/> in its rectangle. Being a graphic, it moves with its button or
/// dialog and is covered by whatever covers those.
/// </summary>
public sealed class CannonPreview : Graphic
{
    /// <summary>The field units that fit across the rectangle's shorter side.</summary>
    private const float Span = 21;

    /// <summary>With its gun run out, a cannon's middle lies ahead of its origin.</summary>
    private static readonly Vector3 middle = new(0, -0.6f, 1.8f);

    /// <summary>It shows the career view of a dialog, and not the cannon for sale.</summary>
    public bool Career { get; init; }

    public override void Draw(IPainter painter, float opacity)
    {
        if (
            BuyCannonShow.Ins.IfExists() is not { Transform.Children: [var cannon] } show
            || show.isCareerShow != Career
        )
            return;
        var toCanvas =
            Matrix4x4.CreateTranslation(-cannon.Position - Vector3.Transform(middle, cannon.Rotation))
            * ModelSprite.ThreeQuarters
            * Matrix4x4.CreateScale(Math.Min(Area.Size.X, Area.Size.Y) / Span)
            * Matrix4x4.CreateTranslation(new(Area.Center, 0))
            * Transform.ToWorld;
        var paint = new Paint(Color with { A = Color.A * opacity })
        {
            Shading = Shading.Lit,
            Depth = DepthRule.Solid,
        };
        DrawModels(cannon, painter, toCanvas, paint);
    }

    private static void DrawModels(Transform part, IPainter painter, in Matrix4x4 toCanvas, in Paint paint)
    {
        if (part.Object.Running<MeshView>()?.Model is { } model)
            painter.PaintMesh(model.Mesh, part.ToWorld * toCanvas, paint);
        for (var i = 0; i < part.Children.Count; i++)
            DrawModels(part.Children[i], painter, toCanvas, paint);
    }
}
