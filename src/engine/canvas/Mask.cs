namespace Cubefall.Engine;

/// <summary>
/// Cuts all below it to the shape of its object's graphic, or to its rectangle when it has none. The pointer
/// reaches nothing outside the rectangle.
/// </summary>
public sealed class Mask : CanvasComponent
{
    private readonly Mesh rectangle = new();

    internal void Push(IPainter painter)
    {
        var (mesh, paint) = Shape();
        painter.PushMask(mesh, Transform.ToWorld, paint);
    }

    internal void Pop(IPainter painter)
    {
        var (mesh, paint) = Shape();
        painter.PopMask(mesh, Transform.ToWorld, paint);
    }

    private (Mesh, Paint) Shape()
    {
        if (Object.Running<Graphic>() is { } graphic)
            return (graphic.Mesh, graphic.PaintAt(opacity: 1));
        rectangle.Clear();
        rectangle.AddQuad(Area, Rect.Unit, Color.White);
        return (rectangle, new(Color.White));
    }
}
