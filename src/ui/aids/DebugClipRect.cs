namespace RIdezuv.UI;

/// <summary>Keeps a mask's rectangle where a debugger can see it.</summary>
public sealed class DebugClipRect : Component, IFrameStep, IEditStep
{
    /// <summary>By default, the one on its own object.</summary>
    public Mask? Mask;

    /// <summary>In the space of the outermost canvas.</summary>
    public Rect MaskRect;

    public void OnEdited() => OnFrame();

    public void OnFrame()
    {
        Mask ??= Find<Mask>();
        if (Mask?.Object.FindAbove<Canvas>()?.Root.Transform is not { } canvas)
            return;
        MaskRect = Rect.Between(OnCanvas(Mask.Area.Min), OnCanvas(Mask.Area.Max));

        Vector2 OnCanvas(Vector2 corner) =>
            canvas.PointFromWorld(Mask.Transform.PointToWorld(new(corner, 0))).AsVector2();
    }
}
