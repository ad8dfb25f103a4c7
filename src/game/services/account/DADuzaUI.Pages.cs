using RIdezuv.QR;

namespace UI;

// Which of the five pages shows, and with what on it.
public sealed partial class DADuzaUI
{
    public required SceneObject goUserAgreement;
    public required SceneObject goLogin;
    public required SceneObject goRegister;
    public required SceneObject goFindPassword;
    public required SceneObject goBindCard;
    public required SceneObject goFindPasswordButton;
    public required SceneObject goArgeementTip;
    public required PictureImage imgQRCode;
    public required Text txtTip;

    private static ClientConfig Config => Client.Ins.Config;

    /// <summary>Some kinds of package must not lead to the account platform's web pages.</summary>
    private static bool OffersLinks =>
        !Config.TypeName.Contains("base") && !Config.TypeName.Contains("google");

    public void ShowUserAgreement() => TurnTo(goUserAgreement);

    public void ShowLogin() => TurnTo(goLogin);

    public void ShowBindCard() => TurnTo(goBindCard);

    public void ShowRegister()
    {
        TurnTo(goRegister);
        goArgeementTip.Active = OffersLinks;
    }

    public void ShowFindPassword()
    {
        TurnTo(goFindPassword);
        imgQRCode.Picture = DADuzaLogin.FindPassword() is { } page ? QRGenerator.EncodeString(page) : null;
    }

    public void SetData()
    {
        goFindPasswordButton.Active = Config.SupportQRCode && OffersLinks;
        txtTip.Object.Active = Config.TVMode;
        txtTip.Value = DADuzaLogin.LoginTip;
        inpLoginUserName.Value = DADuzaLogin.Username;
        inpLoginPassword.Value = DADuzaLogin.Password;
        if (isShowBindCard)
            ShowBindCard();
        else if (DADuzaLogin.UserAgree || !Config.TVMode)
            ShowLogin();
        else
            ShowUserAgreement();
    }

    private void TurnTo(SceneObject shown)
    {
        foreach (var page in new[] { goUserAgreement, goLogin, goRegister, goFindPassword, goBindCard })
            page.Active = page == shown;
    }
}
