namespace GameClient;

/// <summary>
/// What the game can ask of its host. Arguments are texts unless a comment says otherwise, and "cb" is the int id of a
/// callback, or -1 for none.
/// </summary>
public enum HostFunction
{
    /// <summary>The first call of all.</summary>
    Ins = 0,

    /// <summary>(<see cref="IHostCallback"/>)</summary>
    SetCallback = 1,

    /// <summary>(id, a dictionary of texts and doubles)</summary>
    ReportEvent = 2,
    GetChannelName = 3,
    GetPkgType = 4,
    GetDeviceID = 5,

    /// <summary>Gives the text of a JSON object.</summary>
    GetDeviceInfo = 6,

    /// <summary>(cb), answered with {"Config": object, "LoginData": object}.</summary>
    Init = 10,

    /// <summary>(JSON, cb)</summary>
    Login = 11,
    Logout = 12,

    /// <summary>(JSON, cb); any object as the answer means paid.</summary>
    Order = 13,

    /// <summary>(JSON, cb); any object as the answer means restored.</summary>
    Restore = 14,
    OpenUserCenter = 15,
    Quit = 16,

    /// <summary>(address)</summary>
    OpenWebView = 17,
    Review = 18,
    MoreGame = 19,
    InitAds = 20,

    /// <summary>(placement) gives a bool.</summary>
    IsVideoAdsReady = 21,

    /// <summary>(placement, start cb, finish cb); the finish is answered with {"Status": bool}.</summary>
    ShowVideoAds = 22,

    /// <summary>(placement, start cb, finish cb)</summary>
    ShowInterAds = 23,

    /// <summary>(placement)</summary>
    ShowBannerAds = 24,
    HideBannerAds = 25,

    /// <summary>(placement, area)</summary>
    ShowNativeAds = 26,
    HideNativeAds = 27,

    /// <summary>(placement, area)</summary>
    ShowFloatAds = 28,
    HideFloatAds = 29,
    InitLeaderboard = 30,

    /// <summary>(board)</summary>
    ShowLeaderboard = 31,

    /// <summary>(board, score)</summary>
    ReportLeaderboard = 32,

    /// <summary>(text, picture's path, address)</summary>
    Share = 33,

    /// <summary>(int duration, int amplitude)</summary>
    Vibrator = 34,

    /// <summary>(network, cb), answered with {"Status": bool}.</summary>
    ConnectSNS = 35,

    /// <summary>(title, message, long Unix milliseconds, bool daily)</summary>
    LocalNotification = 36,
    CleanNotification = 37,

    /// <summary>(JSON); the prices come later, as the event "IAP.Update".</summary>
    UpdatePrice = 38,
    Home = 39,

    /// <summary>(JSON, cb), answered with {"IsAvailable": bool}.</summary>
    CheckSubscription = 40,
}
