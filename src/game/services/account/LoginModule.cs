namespace GameClient;

/// <summary>Logs the player in, through the account pass or else through the host.</summary>
public sealed class LoginModule : BaseModule
{
    /// <summary>From the host's first answer; the account pass replaces it, with null when its login fails.</summary>
    public JObject? LoginData { get; set; }

    private static ClientConfig Config => Client.Ins.Config;

    private static bool UsesPass => Config.UseTavo || DADuzaLogin.Username != "";

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        var client = Client.Ins;
        client.Native.RegisterEvent(Defines.LogoutEvent, _ => DoLogout());
        Config.UseTavo = UsesPass;
        if (!Config.UseTavo)
        {
            cb();
            return;
        }

        DADuzaLogin.SetAppID(Config.TavoAppID);
        DADuzaLogin.AutoLogin(data =>
        {
            LoginData = data;
            cb();
            if (data is not null && !DADuzaLogin.isBindCard)
                client.Run(AskForCard());
        });
    }

    /// <param name="cb">Gets the login data, or null.</param>
    public void Login(bool isAuto, Action<JObject?>? cb)
    {
        if (UsesPass)
            DADuzaUI.Show(Config.TavoAppID, cb, showBindCard: false);
        else
            Client.Ins.Native.Login(new() { ["autoVisitor"] = isAuto }, cb);
    }

    public void Logout() => Client.Ins.Native.Logout();

    /// <summary>Does nothing: progress belongs to the installation, whoever is logged in.</summary>
    public void DoLogout() { }

    public void OpenUserCenter()
    {
        if (!UsesPass)
        {
            Client.Ins.Native.OpenUserCenter();
            return;
        }
        DADuzaLogin.SetAppID(Config.TavoAppID);
        DADuzaLogin.OpenUserCenter();
    }

    // Opened any sooner, the dialog would lie under the main board for good.
    private static IEnumerator<Wait> AskForCard()
    {
        while (ModMenu.Ins.Pages.Count == 0)
            yield return Wait.NextFrame;
        DADuzaUI.Show(Config.TavoAppID, onLogin: null, showBindCard: true);
    }
}
