/*
 * Shows the wheel's multiplier before and after an upgrade, and buys it in BtnOK, which then has
 * the wheel's dialog redraw its figures.
 */
namespace UI;

/// <summary>Sells a greater multiplier for the wheel's next prize.</summary>
public sealed class LuckyTurnUpgradeDialog : UIBehaviour
{
    public required Text txtBefore;
    public required Text txtAfter;
    public required Text txtCost;

    private static LuckyTurnModule Wheel => Client.Ins.LuckyTurn;
    private static bool IsAtMost => Wheel.UpgradeTimes >= LuckyTurnModule.MaxUpgradeTimes;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/LuckyTurnUpgradeDialog"]);

    public override void OnUIShow(object?[] args)
    {
        txtBefore.Value = $"{Wheel.UpgradeTimes}";
        txtAfter.Value = $"{Wheel.UpgradeTimes + (IsAtMost ? 0 : Wheel.UpgradeValue)}";
        txtCost.Value = $"x{Wheel.UpgradeCost}";
    }

    public void BtnOK()
    {
        // A failed price check ends the purchase before the limit is looked at.
        if (!DiamondPrice.Check(Wheel.UpgradeCost))
            return;
        if (IsAtMost)
        {
            CommonTip.Show(LString.UI_CommonTip_3.ToLocalized());
            return;
        }
        CloseScreen();
        Wheel.Upgrade();
        LuckyTurnDialog.Ins?.RefreshInfo();
        // Read after the upgrade, and told as the gain over a plain prize: a multiplier of 1.5
        // shows 0.5.
        CommonTip.Show(LString.UI_LUCKYTURNUPGRADEDIALOG_BTNOK_1.ToLocalized(Wheel.UpgradeTimes - 1));
    }
}
