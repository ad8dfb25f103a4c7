namespace UI;

/// <summary>Makes a control lead to more diamonds: bought ones where there is a store, and else free ones.</summary>
public sealed class OpenIAPDialog : Component, IClickTarget
{
    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (Client.Ins.Config.SupportIAP && IAPDialog.Ins is null)
            IAPDialog.Show();
        else
            AdsDiamondDialog.Show();
    }
}
