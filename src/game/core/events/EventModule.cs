namespace GameClient;

/// <summary>Delivers each event at once, to those who were listening when it was raised.</summary>
public sealed class EventModule : BaseModule
{
    private readonly Dictionary<int, Action<ClientEvent, object[]>?> evtMap = [];

    public void Register(ClientEvent evt, Action<ClientEvent, object[]> listener) =>
        evtMap[evt.ID] = evtMap.GetValueOrDefault(evt.ID) + listener;

    public void Remove(ClientEvent evt, Action<ClientEvent, object[]> listener) =>
        evtMap[evt.ID] = evtMap.GetValueOrDefault(evt.ID) - listener;

    public void RemoveAll(ClientEvent evt) => evtMap.Remove(evt.ID);

    public void RemoveAll() => evtMap.Clear();

    /// <summary>A listener that fails is logged and ends the delivery; the raiser goes on.</summary>
    public void Trigger(ClientEvent evt, params object[] args)
    {
        try
        {
            evtMap.GetValueOrDefault(evt.ID)?.Invoke(evt, args);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
