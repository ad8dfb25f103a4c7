namespace GameClient;

/// <summary>One part of the game's state and rules, owned by the <see cref="Client"/>.</summary>
public interface BaseModule
{
    /// <summary>
    /// Sets the module up from the tables and the whole save, and calls <paramref name="cb"/> exactly once, now or
    /// later. It may read the modules registered before it.
    /// </summary>
    void Init(JsonLiteDB db, JObject json, Action cb) => cb();

    /// <summary>After every module has been set up.</summary>
    void Ready() { }

    void Destroy() { }

    /// <summary>The name of its section in the save; none for a module that saves nothing.</summary>
    string? ToJsonKey() => null;

    JObject? ToJsonValue() => null;
}
