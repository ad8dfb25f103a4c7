namespace Cubefall.Engine;

/// <summary>Any picture, or a part of it, stretched over the rectangle.</summary>
public class PictureImage : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>The part that is shown. Beyond 0 to 1 the picture repeats.</summary>
    public Rect Uv
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    protected override (Picture? Picture, Vector2 Size) Covering =>
        (Picture, Uv.Width * Uv.Height == 0 ? Area.Size : Vector2.Abs(Area.Size / Uv.Size));

    protected internal override Paint PaintAt(float opacity) =>
        base.PaintAt(opacity) with
        {
            Repeats =
                Vector2.Clamp(Uv.Min, Vector2.Zero, Vector2.One) != Uv.Min
                || Vector2.Clamp(Uv.Max, Vector2.Zero, Vector2.One) != Uv.Max,
        };

    protected override void FillMesh(Mesh mesh) => mesh.AddQuad(Area, Uv, Color);
}
