namespace GameClient;

/// <summary>
/// Something that happens in the game. Its listeners belong to the running <see cref="Client"/>, so it can sit in a
/// static field; with no client, nothing here has any effect.
/// </summary>
public sealed class ClientEvent
{
    private static int EvtID;

    public int ID { get; } = ++EvtID;

    private static EventModule? Bus => Client.Ins?.Event;

    public void Register(Action<ClientEvent, object[]> listener) => Bus?.Register(this, listener);

    public void Remove(Action<ClientEvent, object[]> listener) => Bus?.Remove(this, listener);

    public void RemoveAll() => Bus?.RemoveAll(this);

    public void Trigger(params object[] args) => Bus?.Trigger(this, args);
}
