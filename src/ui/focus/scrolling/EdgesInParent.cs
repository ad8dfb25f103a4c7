namespace RIdezuv.Focus;

/// <summary>Tells where the sides of a rectangle lie in its parent's space.</summary>
public abstract class EdgesInParent : CanvasComponent
{
    /// <summary>By default the object's own.</summary>
    public AnchoredRect? mRect;

    public float LeftX => Corner.X;
    public float RightX => Corner.X + Measured.Area.Width;
    public float TopY => Corner.Y + Measured.Area.Height;
    public float BottomY => Corner.Y;

    /// <summary>Added to every side.</summary>
    protected virtual Vector2 Shift => Vector2.Zero;

    private AnchoredRect Measured => mRect.IfExists() ?? Frame;
    private Vector2 Corner => Measured.LocalPosition.AsVector2() + Measured.Area.Min + Shift;
}
