namespace Cubefall.Engine;

/// <summary>A sprite, or with none a plain colour, whole or partly filled.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How large a sliced sprite's rim is drawn.</summary>
    public float BorderScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share that is drawn, from 0 to 1. A sliced bar gets shorter and keeps its ends.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    /// <summary>Multiplies the colour at the top edge, and blends into <see cref="BottomTint"/>.</summary>
    public Color TopTint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Color BottomTint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The sprite that is drawn now, which a control may have swapped for a while.</summary>
    public Sprite? ShownSprite => StandIn ?? Sprite;

    /// <summary>Whether it is one whole quad: neither sliced nor partly filled.</summary>
    public bool IsSimple => !IsSliced && Fill == 1;

    internal Sprite? StandIn
    {
        get;
        set => Change(ref field, value);
    }

    protected override (Picture? Picture, Vector2 Size) Covering =>
        (
            ShownSprite,
            IsSliced && !IsPie
                ? ShownSprite!.Size * ImageShapes.RimScale(Area, ShownSprite.Border, BorderScale)
                : SpriteArea.Size
        );

    private bool IsSliced =>
        Mode == ImageMode.Sliced && ShownSprite is { } sprite && sprite.Border != default;

    private bool IsPie => Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;

    private Rect SpriteArea
    {
        get
        {
            if (Mode != ImageMode.KeepAspect || ShownSprite is not { } sprite)
                return Area;
            var ratios = Area.Size / sprite.Size;
            var size = sprite.Size * Math.Min(ratios.X, ratios.Y);
            return new(Area.Center - size / 2, size);
        }
    }

    private Rect FilledShare =>
        FillDirection switch
        {
            FillDirection.Left => new(1 - Fill, 0, Fill, 1),
            FillDirection.Up => new(0, 0, 1, Fill),
            FillDirection.Down => new(0, 1 - Fill, 1, Fill),
            _ => new(0, 0, Fill, 1),
        };

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SizeToSprite()
    {
        if (ShownSprite is not { } sprite)
            return;
        Frame.HighAnchor = Frame.LowAnchor;
        Frame.Size = sprite.Size;
    }

    protected override void FillMesh(Mesh mesh)
    {
        var (area, share) = (SpriteArea, FilledShare);
        if (Fill == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var filled = new Rect(area.Min + area.Size * share.Min, area.Size * share.Size);
        if (IsPie)
            ImageShapes.AddPie(mesh, area, Fill, FillDirection == FillDirection.Clockwise);
        else if (IsSliced)
            ImageShapes.AddSlices(mesh, filled, ShownSprite!, BorderScale);
        else
            mesh.AddQuad(filled, share, Color.White);

        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var height = (mesh.Vertices[i].Position.Y - area.Y) / area.Height;
            var tint = TopTint == BottomTint ? TopTint : Color.Lerp(BottomTint, TopTint, height);
            mesh.Vertices[i] = mesh.Vertices[i] with { Color = Color * tint };
        }
    }
}
