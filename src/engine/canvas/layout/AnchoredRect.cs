namespace Cubefall.Engine;

/// <summary>The transform of an object on a canvas: a rectangle that hangs from anchors in its parent's.</summary>
/// <remarks>Content sets properties in the order they are declared here, so the shorthands come first.</remarks>
public sealed class AnchoredRect : Transform
{
    /// <summary>Sets both anchors, and puts the pivot on the same side.</summary>
    public Anchor Anchor
    {
        set
        {
            (LowAnchor, HighAnchor) = value switch
            {
                Anchor.Left => Point(0, 0.5f),
                Anchor.Right => Point(1, 0.5f),
                Anchor.Top => Point(0.5f, 1),
                Anchor.Bottom => Point(0.5f, 0),
                Anchor.TopLeft => Point(0, 1),
                Anchor.TopRight => Point(1, 1),
                Anchor.BottomLeft => Point(0, 0),
                Anchor.BottomRight => Point(1, 0),
                Anchor.Fill => (new(0, 0), new(1, 1)),
                Anchor.FillTop => (new(0, 1), new(1, 1)),
                Anchor.FillMiddle => (new(0, 0.5f), new(1, 0.5f)),
                Anchor.FillBottom => (new(0, 0), new(1, 0)),
                Anchor.FillLeft => (new(0, 0), new(0, 1)),
                Anchor.FillRight => (new(1, 0), new(1, 1)),
                _ => Point(0.5f, 0.5f),
            };
            Pivot = (LowAnchor + HighAnchor) / 2;

            static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));
        }
    }

    /// <summary>The bottom-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 LowAnchor
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);
    public Vector2 HighAnchor
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point that the object turns and scales about, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size when they meet in a point.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Sets offset and size so that each side lies this far inside the anchors.</summary>
    public Sides Margins
    {
        set
        {
            Size = -new Vector2(value.Left + value.Right, value.Bottom + value.Top);
            Offset = new Vector2(value.Left, value.Bottom) + Size * Pivot;
        }
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            Offset = value.AsVector2() - AnchorPoint;
        }
    }

    private Rect ParentArea => (Parent as AnchoredRect)?.Area ?? default;

    private Vector2 AnchorPoint =>
        ParentArea.Min + ParentArea.Size * (LowAnchor + (HighAnchor - LowAnchor) * Pivot);

    internal override void FitToParent()
    {
        base.LocalPosition = new Vector3(AnchorPoint + Offset, LocalPosition.Z);
        var size = ParentArea.Size * (HighAnchor - LowAnchor) + Size;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Children.Count; i++)
            Children[i].FitToParent();
        Object?.Tell<IResizeStep>(static step =>
        {
            if (step is Component { IsRunning: true })
                step.OnResized();
        });
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        FitToParent();
    }
}
