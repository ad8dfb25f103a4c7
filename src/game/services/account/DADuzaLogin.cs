using RIdezuv.Http;
using Answered = System.Action<RIdezuv.Data.Json.JObject?>;

namespace GameClient;

/// <summary>
/// The client of the account pass. Each way to log in answers once: with the login data, or with null after a tip
/// has said why. Passwords, tokens and identity cards never reach the log.
/// </summary>
public static partial class DADuzaLogin
{
    public const string LoginTip = "本游戏适合年满6周岁以上的用户使用，请合理控制游戏时间";

    private const string Version = "1000000";
    private const int Success = 0;

    private static string Device => Client.Ins.Native.GetDeviceID();

    public static string? UserAgreement() => AccountServer.Api("/ucenter/user/license.html");

    public static string? FindPassword() => AccountServer.Api("/ucenter/user/reset_password.html");

    /// <summary>With no stored credentials, or no server, it answers null at once and says nothing.</summary>
    public static void AutoLogin(Answered cb)
    {
        if (Username == "" || Password == "" || !AccountServer.IsSet)
            cb(null);
        else
            Login(Username, Password, cb);
    }

    public static void Login(string username, string password, Answered cb) =>
        Enter(nameof(Login), "login_with_username", (username, password), cb);

    /// <summary>Shows the busy indicator, which the caller hides.</summary>
    public static void Register(string username, string password, Answered cb)
    {
        WaitTip.Show();
        Enter(nameof(Register), "register_with_username", (username, password), cb);
    }

    /// <summary>Logs in as a visitor. Shows the busy indicator, which the caller hides.</summary>
    public static void QuickLogin(Answered cb)
    {
        WaitTip.Show();
        Enter(nameof(QuickLogin), "login_with_visitor", user: null, cb);
    }

    /// <summary>The login data in a reply, or null.</summary>
    public static JObject? RequestCallback(string? error, Transfer www)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Trace($"RequestCallback: {error}");
            CommonTip.Show(LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK_1.ToLocalized());
            return null;
        }

        var reply = JObject.OptParse(www.Text);
        Trace($"OnLogin: code={reply["code"]} msg={reply["msg"]}");
        if (!Accepts(reply, LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK.ToLocalized()))
            return null;
        Remember(reply["data"].OptObject());
        return new()
        {
            ["type"] = "tavo",
            ["appid"] = AppID,
            ["openid"] = OpenID,
            ["token"] = Token,
        };
    }

    /// <param name="cb">Gets whether the card is bound now.</param>
    public static void BindCard(string cardName, string cardID, Action<bool> cb)
    {
        Trace("BindCard");
        WaitTip.Show();
        Send(
            "bind_card",
            new()
            {
                { "cardname", cardName },
                { "cardid", cardID },
                { "token", Token },
            },
            OnReply
        );

        void OnReply(string? error, Transfer www)
        {
            WaitTip.Hide();
            if (error is null)
            {
                var reply = JObject.OptParse(www.Text);
                // The code alone, since the rest may quote the card.
                Trace($"BindCard: code={reply["code"]}");
                account.Value.HasCard = Accepts(reply, "实名认证失败");
            }
            else
            {
                Trace($"BindCard Error: {error}");
                CommonTip.Show(error);
                account.Value.HasCard = false;
            }
            cb(isBindCard);
        }
    }

    public static void OpenUserCenter()
    {
        var data = new JObject
        {
            ["appid"] = AppID,
            ["device"] = Device,
            ["openid"] = OpenID,
            ["token"] = Token,
            ["username"] = Username,
            ["redirect"] = false,
        };
        Trace(nameof(OpenUserCenter));
        AccountServer.OpenPage(AccountServer.Web("/user/my.html?data=" + Uri.EscapeDataString($"{data}")));
    }

    private static void Enter(
        string operation,
        string action,
        (string Name, string Password)? user,
        Answered cb
    )
    {
        FormFields form = user is var (name, password)
            ? new() { { "username", name }, { "pwd", password } }
            : [];
        form.Add("appid", AppID);
        form.Add("device", Device);
        form.Add("version", Version);
        var who = user is null ? "" : $" Username={user.Value.Name}";
        Trace($"{operation}: AppID={AppID} Device={Device} Version={Version}{who}");
        Send(action, form, (error, www) => cb(RequestCallback(error, www)));
    }

    private static void Send(string action, FormFields form, OnHttpResponse onReply) =>
        HttpManager.Watch(
            AccountServer.Post(AccountServer.Api("/ucenter/user/" + action), form),
            onReply,
            timeOut: HttpManager.DEFAUT_TIMEOUT
        );

    /// <summary>Whether the reply is a success. If not, the player is told its message, or else the given one.</summary>
    private static bool Accepts(JObject reply, string refusal)
    {
        if (reply["code"].OptInt(-1) == Success)
            return true;
        CommonTip.Show(reply["msg"].GetString() is { Length: > 0 } message ? message : refusal);
        return false;
    }

    private static void Trace(string line)
    {
        if (Client.Ins is { Config.Log: true })
            Log.Trace("[DADuza] " + line);
    }
}
