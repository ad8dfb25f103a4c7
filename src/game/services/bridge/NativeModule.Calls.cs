/*
 * Turns typed calls from the game into a HostFunction and an argument list, and passes them to
 * HostLink.Call, which throws when no host is attached or the host lacks the function. JSON
 * objects travel as their text, and callbacks as int ids that Id takes from the NativeDelegate.
 * Init must therefore have run before a method that takes a callback, since it creates that
 * delegate. The host answers later by id, and the delegate then runs the stored callback.
 */
using static GameClient.HostLink;
using Answered = System.Action<RIdezuv.Data.Json.JObject?>;

namespace GameClient;

public sealed partial class NativeModule
{
    /// <summary>
    /// Interpolation turns a null result into an empty string, so callers never get null.
    /// </summary>
    public string GetChannelName() => $"{Call(HostFunction.GetChannelName)}";

    public string GetPkgType() => $"{Call(HostFunction.GetPkgType)}";

    /// <summary>
    /// A result that is not a string goes into the parser as null instead of failing the cast.
    /// </summary>
    public JObject GetDeviceInfo() => JObject.OptParse(Call(HostFunction.GetDeviceInfo) as string);

    /// <summary>
    /// A null ext is sent as an empty object, and a null callback as the id -1.
    /// </summary>
    public void Login(JObject? ext, Answered? cb) =>
        Call(HostFunction.Login, ext?.ToString() ?? "{}", Id(cb));

    public void Logout() => Call(HostFunction.Logout);

    public void Order(JObject order, Answered? cb) => Call(HostFunction.Order, order.ToString(), Id(cb));

    public void Restore(JObject order, Answered? cb) => Call(HostFunction.Restore, order.ToString(), Id(cb));

    public void CheckSubscription(JObject order, Answered? cb) =>
        Call(HostFunction.CheckSubscription, order.ToString(), Id(cb));

    public void UpdatePrice(JObject products) => Call(HostFunction.UpdatePrice, products.ToString());

    public void OpenUserCenter() => Call(HostFunction.OpenUserCenter);

    public void Quit() => Call(HostFunction.Quit);

    public void Home() => Call(HostFunction.Home);

    public void OpenNativeView(string url)
    {
        // A television shows the address as a QR code, and the host is not called.
        if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url);
        else
            Call(HostFunction.OpenWebView, url);
    }

    public void Review() => Call(HostFunction.Review);

    public void MoreGame() => Call(HostFunction.MoreGame);

    public void InitAds() => Call(HostFunction.InitAds);

    /// <summary>
    /// A null or a result of another type counts as not ready.
    /// </summary>
    public bool IsVideoAdsReady(string placement) => Call(HostFunction.IsVideoAdsReady, placement) is true;

    /// <summary>
    /// Start and finish get separate ids, taken in that order, such as 7 and 8; each stays
    /// registered until the host answers it.
    /// </summary>
    public void ShowVideoAds(string placement, Answered? start, Answered? finish) =>
        Call(HostFunction.ShowVideoAds, placement, Id(start), Id(finish));

    public void ShowInterAds(string placement, Answered? start, Answered? finish) =>
        Call(HostFunction.ShowInterAds, placement, Id(start), Id(finish));

    public void ShowBannerAds(string placement) => Call(HostFunction.ShowBannerAds, placement);

    public void HideBannerAds() => Call(HostFunction.HideBannerAds);

    public void ShowNativeAds(string placement, string area) =>
        Call(HostFunction.ShowNativeAds, placement, area);

    public void HideNativeAds() => Call(HostFunction.HideNativeAds);

    public void ShowFloatAds(string placement, string area) =>
        Call(HostFunction.ShowFloatAds, placement, area);

    public void HideFloatAds() => Call(HostFunction.HideFloatAds);

    public void InitLeaderboard() => Call(HostFunction.InitLeaderboard);

    public void ShowLeaderboard(string board) => Call(HostFunction.ShowLeaderboard, board);

    public void ReportLeaderboard(string board, string score) =>
        Call(HostFunction.ReportLeaderboard, board, score);

    public void Share(string text, string imagePath, string url) =>
        Call(HostFunction.Share, text, imagePath, url);

    public void Vibrator(int duration, int amplitude) => Call(HostFunction.Vibrator, duration, amplitude);

    public void ConnectSNS(string network, Answered? cb) => Call(HostFunction.ConnectSNS, network, Id(cb));

    /// <summary>
    /// Time and repeatDaily go boxed as long and bool, so the host must unbox exactly those types.
    /// </summary>
    public void LocalNotification(string title, string message, long time, bool repeatDaily) =>
        Call(HostFunction.LocalNotification, title, message, time, repeatDaily);

    public void CleanNotification() => Call(HostFunction.CleanNotification);
}
