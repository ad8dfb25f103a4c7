namespace Cubefall.Engine;

/// <summary>The walk that paints one canvas: parents first, then their children in order.</summary>
internal static class CanvasDrawing
{
    public static void Draw(Canvas canvas, IPainter painter) =>
        Draw(canvas.Object, painter, OpacityGroup.OpacityOf(canvas.Transform.Parent));

    /// <summary>Whether a child is drawn, and hit, as a part of its parent's canvas.</summary>
    public static bool Includes(SceneObject child) =>
        child.IsActiveInScene && child.Find<Canvas>() is null or { IsRunning: true, SortsItself: false };

    private static void Draw(SceneObject target, IPainter painter, float opacity)
    {
        opacity *= target.Running<OpacityGroup>()?.Opacity ?? 1;
        if (opacity <= 0)
            return;

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsRunning: true } graphic)
                Steps.Call(
                    graphic,
                    (painter, opacity),
                    static (graphic, with) => graphic.Draw(with.painter, with.opacity)
                );

        var mask = target.Running<Mask>();
        mask?.Push(painter);
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (Includes(children[i].Object))
                Draw(children[i].Object, painter, opacity);
        mask?.Pop(painter);
    }
}
