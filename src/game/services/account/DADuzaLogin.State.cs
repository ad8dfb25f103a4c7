namespace GameClient;

// Who is logged in: the credentials stay with the installation, and the rest lasts for this run.
public static partial class DADuzaLogin
{
    private const string UsernameKey = "DADuza_Username";
    private const string PasswordKey = "DADuza_Password";
    private const string UserAgreeKey = "DADuza_UserAgree";

    private static readonly WorldLocal<Account> account = new(() => new());

    public static string AppID => account.Value.AppID;
    public static string OpenID => account.Value.OpenID;
    public static string Token => account.Value.Token;

    /// <summary>The account has an identity card bound to it.</summary>
    public static bool isBindCard => account.Value.HasCard;

    public static string Username
    {
        get => EncryptedPrefs.GetString(UsernameKey) ?? "";
        set => EncryptedPrefs.SetString(UsernameKey, value);
    }

    public static string Password
    {
        get => EncryptedPrefs.GetString(PasswordKey) ?? "";
        set => EncryptedPrefs.SetString(PasswordKey, value);
    }

    /// <summary>The user agreement has been accepted.</summary>
    public static bool UserAgree
    {
        get => EncryptedPrefs.GetBool(UserAgreeKey);
        set => EncryptedPrefs.SetBool(UserAgreeKey, value);
    }

    public static void SetAppID(string appID) => account.Value.AppID = appID;

    // The server's word is what is stored, which is how a visitor comes by a name and a password.
    private static void Remember(JObject data)
    {
        Username = data["username"].OptString(Username);
        Password = data["password"].OptString(Password);
        // A visitor has never seen them, so a crash would take the account with it.
        Settings.Save();
        account.Value.OpenID = data["open_id"].OptString();
        account.Value.Token = data["token"].OptString();
        account.Value.HasCard = data["id_card"].OptBool(false);
    }

    private sealed class Account
    {
        public string AppID = "";
        public string OpenID = "";
        public string Token = "";
        public bool HasCard;
    }
}
