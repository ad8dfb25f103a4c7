namespace RIdezuv.Focus;

/// <summary>Hides its object when focus navigation is on.</summary>
public sealed class DisableOnFocusable : Component
{
    protected override void OnEnable() => Object.Active = !FocusManager.Ins.Enable;
}
