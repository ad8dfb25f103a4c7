namespace UI;

/// <summary>Asks whether the cannon on the trash is to be sold. Exactly one answer is given.</summary>
public sealed class SellCannonDialog : UIBehaviour
{
    public required Text txtLevel;
    public required Text txtSellPrice;
    public required Image imgIcon;

    private Action<bool>? action;

    public static void Show(CannonData data, Action<bool>? action) =>
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/SellCannonDialog"], data, action);

    public void OnUIShowArgs(CannonData data, Action<bool>? action)
    {
        this.action = action;
        txtSellPrice.Value = $" {CommonUtility.FormatBigNum(data.PriceFactor)}";
        txtLevel.Value = $"{data.Level}";
        imgIcon.Sprite = CannonIcons.Of(data.Level);
    }

    public void BtnOK()
    {
        Answer(true);
        CloseScreen();
    }

    public void BtnCancel() => CloseScreen();

    /// <summary>However it closes, the cannon must not be left lying on the trash.</summary>
    public override void OnUIClose() => Answer(false);

    private void Answer(bool isSell)
    {
        var asker = action;
        action = null;
        asker?.Invoke(isSell);
    }
}
