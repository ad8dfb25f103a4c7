/*
 * Lists interface events, numbered from 0 in order, so inserting one renumbers those after it.
 */
namespace AnimationOrTween;

public enum Trigger
{
    OnClick,
    OnHover,
    OnPress,
    OnHoverTrue,
    OnHoverFalse,
    OnPressTrue,
    OnPressFalse,
    OnActivate,
    OnActivateTrue,
    OnActivateFalse,
    OnDoubleClick,
    OnSelect,
    OnSelectTrue,
    OnSelectFalse,
}
