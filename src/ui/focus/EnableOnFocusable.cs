namespace RIdezuv.Focus;

/// <summary>Hides its object unless focus navigation is on.</summary>
public sealed class EnableOnFocusable : Component
{
    protected override void OnEnable() => Object.Active = FocusManager.Ins.Enable;
}
