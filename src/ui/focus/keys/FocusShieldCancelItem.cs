namespace RIdezuv.Focus;

/// <summary>While one is enabled, the back key reaches no target outside the top group.</summary>
public class FocusShieldCancelItem : Component
{
    protected override void OnEnable() => FocusManager.Ins.ShieldCancelItems.Add(this);

    protected override void OnDisable() => FocusManager.Ins.ShieldCancelItems.Remove(this);
}
