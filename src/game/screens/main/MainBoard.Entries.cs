namespace UI;

// The buttons that lead elsewhere.
public sealed partial class MainBoard
{
    public void BtnStore() => ShopDialog.Show();

    public void BtnRank() => CareerDialog.Show();

    /// <summary>A click on the trash only explains it.</summary>
    public void BtnDelete() => CommonTip.Show(LString.UI_CommonTip_1.ToLocalized());

    public void BtnSecret() => ChooseSecretDialog.Show();

    public void BtnPVP() => LeaderBoard.Show();

    public void BtnAutoCompose() => AutoComposeDialog.Show();

    public void BtnDoubleSpeed() => DoubleSpeedDialog.Show();

    public void BtnOpenIAP() => IAPDialog.Show();

    public void OnMoreGameBtnClick() => Client.Ins.Native.MoreGame();
}
