using static GameClient.HostLink;

namespace GameClient;

/// <summary>The bridge to the host. Start-up goes no further until the host has answered it.</summary>
public sealed partial class NativeModule : BaseModule
{
    private NativeDelegate nativeDelegate = null!;
    private string? _deviceID;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        nativeDelegate = new();
        Call(HostFunction.SetCallback, nativeDelegate);
        Call(HostFunction.Init, Id(OnAnswer));

        void OnAnswer(JObject? answer)
        {
            answer ??= new();
            Client.Ins.Config.UpdateNativeConfig(answer["Config"].OptObject());
            Client.Ins.Login.LoginData = answer["LoginData"].GetObject();
            cb();
        }
    }

    public void Ready() => RegisterEvent(Defines.ConfigUpdateEvent, Client.Ins.Config.UpdateThirdConfig);

    public void RegisterEvent(string evt, Action<JObject?> callback) =>
        nativeDelegate.RegisterEvent(evt, callback);

    public void RemoveEvent(string evt, Action<JObject?> callback) =>
        nativeDelegate.RemoveEvent(evt, callback);

    public void OnEvent(string evt, string? json) => nativeDelegate.OnEvent(evt, json);

    /// <summary>An event with no parameters is not sent. Each value is a text or a number.</summary>
    public void ReportEvent(string eventId, IReadOnlyDictionary<string, object>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return;
        var values = parameters.ToDictionary(
            pair => pair.Key,
            object (pair) => pair.Value is string text ? text : double.Parse($"{pair.Value}")
        );
        Call(HostFunction.ReportEvent, eventId, values);
    }

    /// <summary>The host is asked once; from then on the id stays with the installation.</summary>
    public string GetDeviceID()
    {
        _deviceID ??= EncryptedPrefs.GetString(Defines.SettingUDID);
        if (string.IsNullOrEmpty(_deviceID))
        {
            var offered = $"{Call(HostFunction.GetDeviceID)}".Replace(" ", "");
            _deviceID =
                offered.Length == 0 || offered == Guid.Empty.ToString()
                    ? Guid.NewGuid().ToString("N")
                    : offered;
            EncryptedPrefs.SetString(Defines.SettingUDID, _deviceID);
            // Orders are placed under this id, and after a crash a made-up one would not come again.
            Settings.Save();
        }
        return _deviceID;
    }

    private int Id(Action<JObject?>? callback) => nativeDelegate.WrapCallback(callback);
}
