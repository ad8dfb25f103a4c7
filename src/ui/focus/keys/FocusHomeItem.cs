/*
 * Stays in the manager's HomeItems only while enabled; OnHome itself does not consult ClickEnable.
 */
namespace RIdezuv.Focus;

/// <summary>The home key clicks its object.</summary>
public class FocusHomeItem : Component
{
    public virtual void OnHome() => PointerRouter.Click(Object);

    protected override void OnEnable() => FocusManager.Ins.HomeItems.Add(this);

    protected override void OnDisable() => FocusManager.Ins.HomeItems.Remove(this);
}
