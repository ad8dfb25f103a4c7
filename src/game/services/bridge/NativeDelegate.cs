namespace GameClient;

/// <summary>Who is waiting for the host: one-shot callbacks by id, and handlers of events by name.</summary>
/// <remarks>Each is given null when the host's text is not a JSON object.</remarks>
public sealed class NativeDelegate : IHostCallback
{
    private const int NoCallback = -1;

    private readonly Dictionary<string, Action<JObject?>?> evtList = [];
    private readonly Dictionary<int, Action<JObject?>> cbList = [];
    private readonly Client owner = Client.Ins;
    private int cbID;

    public int WrapCallback(Action<JObject?>? callback)
    {
        if (callback is null)
            return NoCallback;
        cbList[++cbID] = callback;
        return cbID;
    }

    public void RegisterEvent(string evt, Action<JObject?> callback) =>
        evtList[evt] = evtList.GetValueOrDefault(evt) + callback;

    public void RemoveEvent(string evt, Action<JObject?> callback) =>
        evtList[evt] = evtList.GetValueOrDefault(evt) - callback;

    /// <summary>The callback runs a frame later, so that no caller is answered from within its own call.</summary>
    public void OnCallback(int id, string? json)
    {
        if (cbList.Remove(id, out var callback) && owner.Exists())
            owner.Run(OnDelayCallback(callback, json));
    }

    public void OnEvent(string evt, string? json) =>
        evtList.GetValueOrDefault(evt)?.Invoke(JObject.OptParse(json, null));

    void IHostCallback.onCallback(int id, string? json) => OnCallback(id, json);

    void IHostCallback.onEvent(string evt, string? json) => OnEvent(evt, json);

    private static IEnumerator<Wait> OnDelayCallback(Action<JObject?> callback, string? json)
    {
        yield return Wait.NextFrame;
        callback(JObject.OptParse(json, null));
    }
}
