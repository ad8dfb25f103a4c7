namespace GameClient;

/// <summary>Names that the game shares with its host and its services.</summary>
public static class Defines
{
    /// <summary>What the game service knows this game by.</summary>
    public const string ZELK_CENTER_APPID = "7c1e5b0a94d24f6e8a3b62c0d9f1e847";
    public const string ZELK_SHARE_URL = "";
    public const string SettingUDID = "UDID";
    public const string LogoutEvent = "User.Logout";
    public const string IAPUpdateEvent = "IAP.Update";
    public const string IAPResultEvent = "IAP.Result";
    public const string ConfigUpdateEvent = "Config.Update";
    public const string ShareAssetsImage = "AssetImage";
    public const string ShareMacketUrl = "MarketURL";
}
