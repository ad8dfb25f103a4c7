namespace Cubefall.Engine;

/// <summary>Packs the active children side by side at their own sizes, so that a hidden one leaves no gap.</summary>
public sealed class Arranger : CanvasComponent, ILateFrameStep
{
    private readonly List<AnchoredRect> items = [];

    public Flow Flow { get; set; }

    /// <summary>For a grid.</summary>
    public int Columns { get; set; } = 2;

    public Vector2 Gap { get; set; }
    public Sides Padding { get; set; }

    /// <summary>Where the children gather, as a share of the rectangle: "0.5 1" is the middle of the top.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as wide as a row, or as tall as a column or a grid.</summary>
    public bool FitsContent { get; set; }

    /// <summary>
    /// In a row, makes each one-line text as wide as its words, or as the room allows, so that an icon and its
    /// label are centred together.
    /// </summary>
    public bool FitsTexts { get; set; }

    private int PerRow =>
        Flow switch
        {
            Flow.Row => Math.Max(items.Count, 1),
            Flow.Column => 1,
            _ => Math.Max(Columns, 1),
        };

    /// <summary>Happens by itself at the end of every frame; for those who need the places sooner.</summary>
    public void Arrange()
    {
        GatherItems();
        if (FitsTexts)
            FitTexts();
        var block = MeasureBlock();
        var low = new Vector2(Padding.Left, Padding.Bottom);
        var high = new Vector2(Padding.Right, Padding.Top);
        if (FitsContent)
            Grow(
                Frame,
                (block + low + high - Area.Size) * (Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY)
            );

        var corner = Area.Min + low + (Area.Size - low - high - block) * Align;
        var top = corner.Y + block.Y;
        for (var first = 0; first < items.Count; first += PerRow)
        {
            var row = MeasureRow(first);
            // A grid's short last row stays under the columns above it.
            var left = corner.X + (Flow == Flow.Grid ? 0 : (block.X - row.X) * Align.X);
            for (var i = first; i < Math.Min(first + PerRow, items.Count); i++)
            {
                var area = items[i].Area;
                Place(items[i], new Vector2(left, top - row.Y + (row.Y - area.Height) * Align.Y) - area.Min);
                left += area.Width + Gap.X;
            }
            top -= row.Y + Gap.Y;
        }
    }

    void ILateFrameStep.OnLateFrame() => Arrange();

    protected override void OnEnable() => Arrange();

    private static bool IsNoticeable(Vector2 difference) => difference.LengthSquared() > 1e-4f;

    private static void Place(AnchoredRect item, Vector2 pivot)
    {
        if (IsNoticeable(pivot - item.LocalPosition.AsVector2()))
            item.LocalPosition = new(pivot, item.LocalPosition.Z);
    }

    private static void Grow(AnchoredRect rect, Vector2 by)
    {
        if (IsNoticeable(by))
            rect.Size += by;
    }

    private void GatherItems()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (
                children[i] is AnchoredRect { Object.Active: true } item
                && !(FitsTexts && item.Find<Text>() is { Value: "" })
            )
                items.Add(item);
    }

    private void FitTexts()
    {
        var room = Area.Width - Padding.Left - Padding.Right - Gap.X * (items.Count - 1);
        var wanted = 0f;
        foreach (var item in items)
            if (item.Find<Text>() is { } text)
                wanted += WidthOf(text);
            else
                room -= item.Area.Width;

        var share = FitsContent || wanted <= room ? 1 : Math.Max(room, 0) / wanted;
        foreach (var item in items)
            if (item.Find<Text>() is { } text)
                Grow(item, new(WidthOf(text) * share - item.Area.Width, 0));

        // Rounded up, so that rounding never makes the words shrink.
        static float WidthOf(Text text) => MathF.Ceiling(text.PreferredSize.X);
    }

    private Vector2 MeasureBlock()
    {
        var block = Vector2.Zero;
        for (var first = 0; first < items.Count; first += PerRow)
        {
            var row = MeasureRow(first);
            block = new(Math.Max(block.X, row.X), block.Y + row.Y + (first > 0 ? Gap.Y : 0));
        }
        return block;
    }

    private Vector2 MeasureRow(int first)
    {
        var row = new Vector2(-Gap.X, 0);
        for (var i = first; i < Math.Min(first + PerRow, items.Count); i++)
            row = new(row.X + Gap.X + items[i].Area.Width, Math.Max(row.Y, items[i].Area.Height));
        return row;
    }
}
