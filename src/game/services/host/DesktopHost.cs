using System.Runtime.InteropServices;

namespace Cubefall;

/// <summary>The host on a desktop, which has no advert network, no store and no social network, and says so.</summary>
public sealed class DesktopHost(HostSettings settings) : IHost
{
    private const string Failed = "";

    private IHostCallback game = null!;

    public object? Call(HostFunction function, object[] arguments)
    {
        switch (function)
        {
            case HostFunction.Ins:
                break;
            case HostFunction.SetCallback:
                game = (IHostCallback)arguments[0];
                break;
            case HostFunction.Init:
                Answer(arguments, $$"""{"Config":{{settings.Config}}}""");
                break;
            case HostFunction.GetChannelName or HostFunction.GetPkgType:
                return "desktop";
            case HostFunction.GetDeviceID:
                // The game then makes one up, which says nothing about the machine.
                return "";
            case HostFunction.GetDeviceInfo:
                return new JObject { ["OS"] = RuntimeInformation.OSDescription }.ToString();
            case HostFunction.IsVideoAdsReady:
                return false;
            case HostFunction.ShowInterAds:
                Answer(arguments, "{}");
                break;
            case HostFunction.ShowVideoAds or HostFunction.ConnectSNS:
                Answer(arguments, """{"Status":false}""");
                break;
            case HostFunction.Login
            or HostFunction.Order
            or HostFunction.Restore
            or HostFunction.CheckSubscription:
                Answer(arguments, Failed);
                break;
            case HostFunction.OpenWebView when WebAddress.Parse((string)arguments[0]) is { } address:
                World.Current.Platform.Device.OpenLink(address);
                break;
            case HostFunction.Quit:
                World.Current.Platform.Device.Quit();
                break;
            case HostFunction.Vibrator:
                // Asked for at every kill, so a line each time would drown the log.
                break;
            default:
                Log.Info($"[Host] A desktop has nothing to do for {function}.");
                break;
        }
        return null;
    }

    /// <summary>Answers every callback of the call.</summary>
    private void Answer(object[] arguments, string json)
    {
        foreach (var id in arguments.OfType<int>())
            game.onCallback(id, json);
    }
}
