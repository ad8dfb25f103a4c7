using RIdezuv.Data.Json;

namespace RIdezuv.Data.JsonLiteDB;

/// <summary>The game's read-only tables, loaded from one JSON document with a member for each table.</summary>
public sealed partial class JsonLiteDB
{
    private readonly Dictionary<string, Table> tables = [];
    private bool inited;

    /// <summary>The table of exactly that name; null if there is none, or no load has succeeded.</summary>
    public Table? this[string name] => inited ? tables.GetValueOrDefault(name) : null;

    public void Load(string text) => Load(JObject.Parse(text));

    /// <summary>Replaces all tables. A malformed document raises and leaves the store unloaded.</summary>
    public void Load(JObject? document)
    {
        Reset();
        if (document is null)
            throw new JsonException("The table document is not a JSON object");

        foreach (var name in document.Keys)
            tables.Add(name, new Table(document[name].AsObject()));
        inited = true;
    }

    public void Reset()
    {
        tables.Clear();
        inited = false;
    }
}
