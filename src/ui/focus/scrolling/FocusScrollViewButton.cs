/*
 * Gaining the focus has mItem work out its scroll target and start moving, and losing it stops the
 * movement. The arrow search runs through BestOf with its own threshold and bonus.
 */
namespace RIdezuv.Focus;

/// <summary>The item of a control in a scroll view. It scrolls into view, and prefers the rows of its own list.</summary>
public sealed class FocusScrollViewButton : FocusItem
{
    /// <summary>
    /// A cosine: candidates more than about 63 degrees off the arrow's direction are passed over.
    /// It replaces the item's Dot.
    /// </summary>
    private const float LeastAgreement = 0.45f;
    private const float SameListBonus = 1000;

    public FocusScrollViewItem? mItem;

    public override void OnFocused()
    {
        base.OnFocused();
        mItem.IfExists()?.UpdatePos();
    }

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        mItem?.IsCanMove = false;
    }

    public override FocusItem? Search(Vector3 direction, IReadOnlyList<FocusItem> candidates) =>
        BestOf(candidates, direction, LeastAgreement);

    protected override float InLineBonus(FocusItem candidate, float nearness)
    {
        // Nearness is not asked for here, unlike in the base class. Buttons share a list when
        // their view items have the same parent.
        if (candidate is not FocusScrollViewButton button)
            return BonusForKin(candidate);
        if (button.mItem.Exists())
            return mItem.Exists() && mItem.Transform.Parent == button.mItem.Transform.Parent
                ? SameListBonus
                : 0;
        Log.Error($"FocusScrollViewButton : {button.Object.Name} ViewItem is NULL");
        return 0;
    }

    protected override void OnFirstFrame() => mItem ??= Object.FindAbove<FocusScrollViewItem>();
}
