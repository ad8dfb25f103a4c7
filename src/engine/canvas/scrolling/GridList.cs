namespace Cubefall.Engine;

/// <summary>
/// Rows of cells that scroll up and down. Only the cells in view exist: one that leaves is used again for the
/// item that arrives.
/// </summary>
public abstract class GridList<THolder> : CanvasComponent, ILateFrameStep
    where THolder : CellHolder, new()
{
    private readonly List<THolder> holders = [];
    private GridShape shape;
    private (int First, int End) shown;
    private ScrollView? view;

    /// <summary>Each cell is another object like this one.</summary>
    public required AnchoredRect CellTemplate { get; set; }

    /// <summary>The window through which the cells are seen.</summary>
    public AnchoredRect? Viewport { get; set; }

    /// <summary>The viewport's child that holds the cells. The list sizes it and moves it.</summary>
    public AnchoredRect? Content { get; set; }

    public int Columns { get; set; } = 1;
    public Vector2 Spacing { get; set; }
    public Sides Padding { get; set; }

    public int ItemCount { get; private set; }

    private ScrollView View => view ?? throw new InvalidOperationException($"{this} has never been active.");

    /// <summary>How far the top of the view lies below the top of the grid.</summary>
    private float Depth => Content!.Offset.Y;

    private Vector2 CellSize => CellTemplate.Find<PreferredSize>()?.Size ?? CellTemplate.Area.Size;

    /// <summary>Shows that many items, and draws the cells in view afresh.</summary>
    /// <param name="holdEnd">The end of the grid stays where it is, rather than its start.</param>
    /// <param name="keepMoving">Any coasting goes on.</param>
    public void SetItemCount(int count, bool holdEnd = false, bool keepMoving = false)
    {
        ItemCount = count;
        if (view is null)
            return;
        var oldHeight = Content!.Size.Y;
        shape = new(count, Math.Max(Columns, 1), CellSize, Spacing, Padding);
        Content.Size = new(0, shape.Height);
        var growth = holdEnd ? shape.Height - oldHeight : 0;
        view.Position = view.WithinEnds(view.Position + new Vector2(0, growth));
        if (!keepMoving)
            view.Stop();
        Refresh();
    }

    /// <summary>Draws the cells in view afresh.</summary>
    public void Refresh() => Recycle(redrawAll: true);

    /// <summary>Scrolls to an item's cell, or as near as the ends allow; with no time to take, at once.</summary>
    /// <param name="inView">Where it is to lie, from the top of the view (0) to its bottom (1).</param>
    /// <param name="inCell">The point of the cell that goes there, from its top (0) to its bottom (1).</param>
    /// <param name="interrupts">Without this, a glide that is under way goes on instead.</param>
    public void GlideToItem(
        int index,
        float seconds = 0,
        float inView = 0,
        float inCell = 0,
        bool interrupts = true
    )
    {
        if (View.IsGliding && !interrupts)
            return;
        // A row at the top of the view keeps the margin that the first row has there.
        var depth =
            shape.DepthOf(index)
            - (inView == 0 ? Padding.Top : 0)
            + shape.Cell.Y * inCell
            - Viewport!.Area.Height * inView;
        View.GlideTo(View.Position + new Vector2(0, depth - Depth), seconds);
        Recycle(redrawAll: false);
    }

    void ILateFrameStep.OnLateFrame() => Recycle(redrawAll: false);

    /// <summary>A cell has come into view, or is to be drawn afresh.</summary>
    protected abstract void UpdateCellViewsHolder(THolder holder);

    /// <summary>Starts the list, once it has a viewport and a content.</summary>
    protected void Initialize()
    {
        if (Viewport is null || Content?.Parent != Viewport)
            throw new InvalidOperationException($"{this} needs a viewport with the content as its child.");
        if (CellSize.Y <= 0)
            throw new InvalidOperationException($"The cells of {this} have no height.");

        if (Viewport.Find<Mask>() is null)
            Viewport.Object.Add(new Mask());
        (Content.Anchor, Content.Offset) = (Anchor.FillTop, Vector2.Zero);
        view = Object.Add(new ScrollView { Content = Content });
        SetItemCount(ItemCount);
    }

    private void Recycle(bool redrawAll)
    {
        if (view is null)
            return;
        var (first, end) = shape.ItemsBetween(Depth, Depth + Viewport!.Area.Height);
        if (!redrawAll && (first, end) == shown)
            return;
        shown = (first, end);

        foreach (var holder in holders)
            if (holder.ItemIndex < first || holder.ItemIndex >= end)
                holder.ItemIndex = CellHolder.NoItem;
        for (var index = first; index < end; index++)
        {
            var holder = HolderOf(index);
            if (holder is null || redrawAll)
                Bind(holder ?? HolderOf(CellHolder.NoItem) ?? AddHolder(), index);
        }
        // Last, so that a cell that stays in use keeps its routines.
        foreach (var holder in holders)
            holder.Root.Object.Active = holder.ItemIndex != CellHolder.NoItem;
    }

    private THolder? HolderOf(int index)
    {
        foreach (var holder in holders)
            if (holder.ItemIndex == index)
                return holder;
        return null;
    }

    private THolder AddHolder()
    {
        var root = (AnchoredRect)CellTemplate.Object.Duplicate(Content).Transform;
        root.LowAnchor = root.HighAnchor = new(0.5f, 1);
        root.Pivot = new(0.5f);
        root.Size = shape.Cell / CellTemplate.LocalScale.AsVector2();
        (root.Find<PreferredSize>() ?? root.Object.Add(new PreferredSize())).Size = shape.Cell;

        var holder = new THolder { Root = root };
        holder.CollectViews();
        holders.Add(holder);
        return holder;
    }

    private void Bind(THolder holder, int index)
    {
        holder.ItemIndex = index;
        holder.Root.Offset = shape.CenterOf(index);
        holder.Root.Object.Active = true;
        UpdateCellViewsHolder(holder);
    }
}
