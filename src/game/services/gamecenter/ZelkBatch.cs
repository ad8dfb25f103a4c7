namespace GameClient;

/// <summary>The events of one upload, and the <paramref name="Rest"/> that is to stay in their file.</summary>
internal sealed record ZelkBatch(string File, JArray Events, JArray Rest)
{
    public bool OpensSession =>
        Events.OfType<JObject>().Any(logged => logged.Get("type").GetString() == "open");
}
