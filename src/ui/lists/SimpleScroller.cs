using System.Collections;

namespace RIdezuv.UI;

/// <summary>Shows a caller's list in a scrolling grid, handing each cell in view its item.</summary>
public sealed class SimpleScroller : GridList<SimpleViewHolder>
{
    /// <summary>The cells take the size of their template as it is drawn, scale included.</summary>
    public bool __AUTO_ITEM_SIZE { get; set; } = true;

    /// <summary>The caller's own list, not a copy. Setting it does not refresh the view.</summary>
    public IList? Data { get; set; }

    public void SetDatas(IList datas)
    {
        Data = datas;
        SetItemCount(datas.Count);
    }

    /// <summary>Empties the view, and the caller's list with it.</summary>
    public void ClearActive()
    {
        Data?.Clear();
        SetItemCount(0);
    }

    protected override void OnCreate()
    {
        CellTemplate.Object.Active = false;
        var preferred = CellTemplate.Find<PreferredSize>() ?? CellTemplate.Object.Add(new PreferredSize());
        if (__AUTO_ITEM_SIZE)
            preferred.Size = CellTemplate.Area.Size * CellTemplate.LocalScale.AsVector2();
        Viewport ??= FillingChild("ViewPort", Transform);
        Content ??= FillingChild("Content", Viewport);
        Initialize();
    }

    protected override void UpdateCellViewsHolder(SimpleViewHolder holder) =>
        holder.Root.Object.Tell(
            (holder, items: Data!),
            static (ISimpleCellView cell, (SimpleViewHolder holder, IList items) bound) =>
                cell.UpdateCell(bound.holder, bound.items[bound.holder.ItemIndex])
        );

    private static AnchoredRect FillingChild(string name, Transform parent) =>
        new SceneObject(name, parent, new AnchoredRect { Anchor = Anchor.Fill }).Get<AnchoredRect>();
}
