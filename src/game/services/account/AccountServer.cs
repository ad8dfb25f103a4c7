using Cubefall;

namespace GameClient;

/// <summary>The addresses of the account platform. Each is null when the settings name no such server.</summary>
public static class AccountServer
{
    public static bool IsSet => HostSettings.Current.AccountApiUrl is not null;

    public static string? Api(string path) => On(HostSettings.Current.AccountApiUrl, path);

    public static string? Web(string path) => On(HostSettings.Current.AccountWebUrl, path);

    /// <summary>With no address it fails unsent.</summary>
    public static Transfer Post(string? url, FormFields form) =>
        url is null ? Transfer.Failed("No account server is set.") : Transfer.Post(url, form);

    /// <summary>Opens a page in the browser, or on a television as a QR code.</summary>
    public static void OpenPage(string? url)
    {
        if (url is null)
            CommonTip.Show(LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK_1.ToLocalized());
        else if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url);
        else
            World.Current.Platform.Device.OpenLink(new(url));
    }

    private static string? On(Uri? server, string path) =>
        server is null ? null : server.AbsoluteUri.TrimEnd('/') + path;
}
