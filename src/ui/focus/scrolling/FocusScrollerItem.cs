using RIdezuv.UI;

namespace RIdezuv.Focus;

/// <summary>The item on the root of a list's cell. It scrolls the list, and raises no <c>OnGetFocus</c>.</summary>
public sealed class FocusScrollerItem : FocusItem, ISimpleCellView
{
    private const float GlideSeconds = 0.15f;

    public int index;
    public SimpleScroller? scroller;

    public void UpdateCell(SimpleViewHolder holder, object? data) => index = holder.ItemIndex;

    public override void OnFocused()
    {
        GlideToMiddle();
        // Again, in case the glide to the cell before had not quite ended.
        this.After(0, GlideToMiddle);
    }

    protected override void OnFirstFrame() => scroller ??= Object.FindAbove<SimpleScroller>();

    private void GlideToMiddle() =>
        scroller.IfExists()?.GlideToItem(index, GlideSeconds, inView: 0.5f, inCell: 0, interrupts: false);
}
