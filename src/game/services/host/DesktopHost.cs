using System.Runtime.InteropServices;

namespace Cubefall;

/// <summary>The host on a desktop, where there is no advert network, no store and no account, and it says so.</summary>
public sealed class DesktopHost(HostSettings settings) : IHost
{
    private const string Name = "desktop";
    private const string Done = "{}";

    /// <summary>The bridge takes any answer that is no JSON object for a failure.</summary>
    private const string Failed = "";

    private readonly HashSet<HostFunction> declined = [];
    private IHostCallback? game;
    private HostCard? card;

    private static IDevice Device => World.Current.Platform.Device;

    public object? Call(HostFunction function, object[] arguments)
    {
        switch (function)
        {
            case HostFunction.Ins:
                return this;
            case HostFunction.GetChannelName or HostFunction.GetPkgType:
                return Name;
            case HostFunction.GetDeviceID:
                // The game then makes up an id of its own, which tells nothing about the machine.
                return "";
            case HostFunction.GetDeviceInfo:
                return DeviceInfo().ToString();
            case HostFunction.IsVideoAdsReady:
                return !card.Exists();
            default:
                Perform(function, arguments);
                return null;
        }
    }

    private void Perform(HostFunction function, object[] arguments)
    {
        switch (function, arguments)
        {
            case (HostFunction.SetCallback, [IHostCallback callback]):
                game = callback;
                break;
            case (HostFunction.Init, [int id]):
                Answer(id, $$"""{"Config":{{settings.Config}}}""");
                break;
            case (HostFunction.ShowVideoAds, [_, int start, int finish]):
                Answer(start, Done);
                Ask<VideoCard>(finish, accepted: Status(true), refused: Status(false));
                break;
            case (HostFunction.ShowInterAds, [_, int start, int finish]):
                Decline(function);
                Answer(start, Done);
                Answer(finish, Done);
                break;
            case (HostFunction.Order, [string order, int id]) when settings.TestStore:
                Ask<StoreCard>(id, accepted: Done, refused: Failed)?.Describe(JObject.OptParse(order));
                break;
            case (HostFunction.Order or HostFunction.Restore or HostFunction.Login, [_, int id]):
                Decline(function);
                Answer(id, Failed);
                break;
            case (HostFunction.CheckSubscription, [_, int id]):
                Decline(function);
                Answer(id, """{"IsAvailable":false}""");
                break;
            case (HostFunction.ConnectSNS, [_, int id]):
                Decline(function);
                Answer(id, Status(false));
                break;
            case (HostFunction.OpenWebView, [string link]) when WebAddress.Parse(link) is { } address:
                Device.OpenLink(address);
                break;
            case (HostFunction.Quit, _):
                Device.Quit();
                break;
            default:
                Decline(function);
                break;
        }
    }

    private static string Status(bool isGood) => new JObject { ["Status"] = isGood }.ToString();

    private static JObject DeviceInfo() =>
        new()
        {
            ["os"] = RuntimeInformation.OSDescription,
            ["architecture"] = $"{RuntimeInformation.OSArchitecture}",
            ["locale"] = Device.Locale,
        };

    private void Answer(int id, string json) => game?.onCallback(id, json);

    /// <summary>Leaves the answer to the player. There is one card at a time, and a second is refused.</summary>
    private T? Ask<T>(int id, string accepted, string refused)
        where T : HostCard
    {
        if (card.Exists())
        {
            Answer(id, refused);
            return null;
        }

        // A restarted game counts its ids afresh, so the answer goes to the one that asked.
        var asker = game;
        var opened = HostCard.Open<T>(isAccepted => asker?.onCallback(id, isAccepted ? accepted : refused));
        card = opened;
        return opened;
    }

    // Once for each function, since every kill asks for a vibration.
    private void Decline(HostFunction function)
    {
        if (declined.Add(function))
            Log.Info($"[Host] A desktop has no counterpart for {function}.");
    }
}
