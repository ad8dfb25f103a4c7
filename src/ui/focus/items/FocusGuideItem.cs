namespace RIdezuv.Focus;

/// <summary>Tells of receiving the focus even while clicks are switched off.</summary>
public sealed class FocusGuideItem : FocusItem
{
    public override void OnFocused()
    {
        OnGetFocus?.Invoke();
        PointerRouter.Selected = null;
    }
}
