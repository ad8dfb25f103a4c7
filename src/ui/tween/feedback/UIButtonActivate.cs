/*
 * Sets the target's active flag to the fixed state on a click, so a second click does not toggle
 * it back; the other handlers are empty because the interface demands them.
 */
namespace RIdezuv.UI;

/// <summary>Shows or hides an object on a click.</summary>
public sealed class UIButtonActivate : Component, UIPointerEventsInterface
{
    public SceneObject? target;
    public bool state = true;

    public void OnHoverBegin(PointerEvent pointer) { }

    public void OnPressBegin(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer)
    {
        if (target.Exists())
            target.Active = state;
    }

    public void OnPressEnd(PointerEvent pointer) { }

    public void OnHoverEnd(PointerEvent pointer) { }
}
