/*
 * Lays its rectangle over the game area, choosing for each side between the whole area and the
 * safe one. Fit runs on enabling, on a resize, and when ScreenFit has set new areas.
 */
namespace UI;

/// <summary>Stretches a centred rectangle over the game area. A side that does not extend stops at the safe area.</summary>
public sealed class FullScreen : Component, IResizeStep
{
    public bool ExtendToTop { get; set; } = true;
    public bool ExtendToBottom { get; set; } = true;
    public bool ExtendToLeft { get; set; } = true;
    public bool ExtendToRight { get; set; } = true;

    void IResizeStep.OnResized() => Fit();

    internal void Fit()
    {
        // The scale must not be zero, because the size is divided by it below.
        if (
            ScreenFit.Ins is not { } fit
            || Transform is not AnchoredRect { Parent: { } parent, Scale: { X: not 0, Y: not 0 } } rect
        )
            return;
        var target = Target(fit);
        // The target is in the game area's space, so its centre goes through world space into the
        // parent's.
        rect.Offset = parent.PointFromWorld(fit.GameArea.PointToWorld(new(target.Center, 0))).AsVector2();
        rect.Size = target.Size * (fit.GameArea.Scale / rect.Scale).AsVector2();
    }

    protected override void OnEnable() => Fit();

    private Rect Target(ScreenFit fit)
    {
        var whole = fit.GameArea.Area;
        if (fit.SafeArea is not { } area)
            return whole;
        var size = area.Area.Size * area.LocalScale.AsVector2();
        // The offset is the safe area's centre, so half the scaled size leads to its lower corner.
        var safe = new Rect(area.Offset - size / 2, size);
        return Rect.Between(
            new((ExtendToLeft ? whole : safe).Min.X, (ExtendToBottom ? whole : safe).Min.Y),
            new((ExtendToRight ? whole : safe).Max.X, (ExtendToTop ? whole : safe).Max.Y)
        );
    }
}
