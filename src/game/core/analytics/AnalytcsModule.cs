namespace GameClient;

/// <summary>Passes what is counted about play on to the host, and tells the game service who is playing.</summary>
public sealed class AnalytcsModule : BaseModule
{
    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        var identity = new ZelkConfig(Client.Ins.Native, Client.Ins.Config.VersionCode);
        ZelkCenter.Init(identity);
        SetAccount(identity.UDID, "none");
        cb();
    }

    public void SetAccount(string? id, string? name) => ZelkCenter.SetAccount(id, name);

    public void SetValid() => ZelkCenter.SetValid();

    /// <summary>Numbers stay numbers, and any other value is sent as its text. The host takes no label.</summary>
    public void Event(string id, string? label, IReadOnlyDictionary<string, object?>? param) =>
        Client.Ins.Native.ReportEvent(
            id,
            param?.ToDictionary(pair => pair.Key, pair => NumberOrText(pair.Value))
        );

    /// <summary>The game returns from the background. The host measures visits by itself.</summary>
    public void OnStart() { }

    /// <summary>The game goes to the background.</summary>
    public void OnEnd() { }

    private static object NumberOrText(object? value) =>
        value
            is sbyte
                or byte
                or short
                or ushort
                or int
                or uint
                or long
                or ulong
                or float
                or double
                or decimal
            ? value
            : $"{value}";

    // It does not go through the root, since the centre also asks during a restart, when there is none.
    private sealed class ZelkConfig(NativeModule native, int versionCode) : GameClient.ZelkConfig
    {
        public string AppID => Defines.ZELK_CENTER_APPID;
        public string UDID => native.GetDeviceID();
        public string PkgType => native.GetPkgType();
        public string PkgVersion =>
            FormattableString.Invariant($"{versionCode}.{UpdateManager.Ins.PatchVersionCode}");
        public JObject DeviceInfo => native.GetDeviceInfo();
    }
}
