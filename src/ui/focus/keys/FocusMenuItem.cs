/*
 * Stays in the manager's MenuItems only while enabled; OnMenu itself does not consult ClickEnable.
 */
namespace RIdezuv.Focus;

/// <summary>The menu key clicks its object.</summary>
public class FocusMenuItem : Component
{
    public virtual void OnMenu() => PointerRouter.Click(Object);

    protected override void OnEnable() => FocusManager.Ins.MenuItems.Add(this);

    protected override void OnDisable() => FocusManager.Ins.MenuItems.Remove(this);
}
