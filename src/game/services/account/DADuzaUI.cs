namespace UI;

/// <summary>The dialog of the account pass: agreement, login, registration, recovery and identity card.</summary>
public sealed partial class DADuzaUI : UIBehaviour
{
    public required InputField inpLoginUserName;
    public required InputField inpLoginPassword;
    public required InputField inpRegisterUserName;
    public required InputField inpRegisterPassword;
    public required InputField inpRegisterCheck;
    public required InputField inpCardName;
    public required InputField inpCardID;

    private Action<JObject?>? OnLogin;
    private JObject? loginData;
    private bool isShowBindCard;

    /// <param name="onLogin">Called once: with the login data, or with null when the player closes the dialog.</param>
    public static void Show(string appID, Action<JObject?>? onLogin, bool showBindCard)
    {
        DADuzaLogin.SetAppID(appID);
        ModMenu.Ins.Overlay(["UI/DADuza"], appID, onLogin, showBindCard);
    }

    public void OnUIShowArgs(string appID, Action<JObject?>? onLogin, bool showBindCard)
    {
        (loginData, OnLogin, isShowBindCard) = (null, onLogin, showBindCard);
        SetData();
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        Answer(null);
    }

    public void DoLogin()
    {
        var (username, password) = (inpLoginUserName.Value, inpLoginPassword.Value);
        if (!Passes(AccountRules.CheckLogin(username, password)))
            return;
        WaitTip.Show();
        DADuzaLogin.Login(username, password, ReqCallback);
    }

    public void DoRegister()
    {
        var (username, password) = (inpRegisterUserName.Value, inpRegisterPassword.Value);
        if (Passes(AccountRules.CheckRegistration(username, password, inpRegisterCheck.Value)))
            DADuzaLogin.Register(username, password, ReqCallback);
    }

    public void DoQuickLogin() => DADuzaLogin.QuickLogin(ReqCallback);

    public void DoFindPassword()
    {
        if (Config.TVMode)
            ShowFindPassword();
        else
            AccountServer.OpenPage(DADuzaLogin.FindPassword());
    }

    public void DoUserAgreement() => AccountServer.OpenPage(DADuzaLogin.UserAgreement());

    public void DoAgreeUserAgreement()
    {
        DADuzaLogin.UserAgree = true;
        ShowLogin();
    }

    public void DoDisagreeUserAgreement() => World.Current.Platform.Device.Quit();

    public void DoBindCard()
    {
        if (Passes(AccountRules.CheckCard(inpCardName.Value, inpCardID.Value)))
            DADuzaLogin.BindCard(inpCardName.Value, inpCardID.Value, OnBound);

        void OnBound(bool isBound)
        {
            if (!isBound)
                return;
            CommonTip.Show("实名注册成功");
            DoClose();
        }
    }

    public void DoClose()
    {
        Answer(loginData);
        if (this.Exists())
            CloseScreen();
    }

    private static bool Passes(string? objection)
    {
        if (objection is not null)
            CommonTip.Show(objection);
        return objection is null;
    }

    private void ReqCallback(JObject? data)
    {
        WaitTip.Hide();
        if (data is null || !this.Exists())
            return;
        loginData = data;
        if (DADuzaLogin.isBindCard)
            DoClose();
        else
            ShowBindCard();
    }

    private void Answer(JObject? data)
    {
        (var caller, OnLogin) = (OnLogin, null);
        caller?.Invoke(data);
    }
}
