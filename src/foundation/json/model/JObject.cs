using System.Diagnostics.CodeAnalysis;

namespace RIdezuv.Data.Json;

/// <summary>Named members, kept in the order in which their names were first stored.</summary>
public sealed class JObject() : JCollection(JType.Object), IToJson
{
    private readonly OrderedDictionary<string, JToken> members = [];

    public override int Count => members.Count;

    public IReadOnlyList<string> Keys => members.Keys;

    [AllowNull]
    public override JToken this[string name]
    {
        get => members.TryGetValue(name, out var member) ? member : new JNone(name);
        set
        {
            var member = value ?? new JNull();
            members[name] = member;
            member.Name = name;
        }
    }

    /// <summary>The member whose name is that number; an object has no positions.</summary>
    [AllowNull]
    public override JToken this[int index]
    {
        get => this[index.ToString()];
        set => this[index.ToString()] = value;
    }

    /// <summary>The object a text holds; null when it holds an array or nothing.</summary>
    public static new JObject? Parse(string text) => JToken.Parse(text) as JObject;

    public static JObject OptParse(string? text) => OptParse(text, new JObject());

    [return: NotNullIfNotNull(nameof(def))]
    public static JObject? OptParse(string? text, JObject? def) =>
        JToken.OptParse(text, null) as JObject ?? def;

    public static explicit operator JObject?(string text) => Parse(text);

    /// <summary>Stores a member, replacing one of the same name.</summary>
    public void Add(string name, JToken? token) => this[name] = token;

    public void Remove(string name) => members.Remove(name);

    public void Clear() => members.Clear();

    /// <summary>Lays copies of the other's members over this object's, at every depth.</summary>
    public JObject Merge(JObject? other)
    {
        if (other is null || other == this)
            return this;

        foreach (var (name, incoming) in other.members)
            this[name] = Merged(this[name], incoming);
        return this;
    }

    public override JToken Copy() => new JObject().Merge(this);

    public override void Write(JsonWriter writer)
    {
        writer.WriteObjectStart();
        foreach (var (name, member) in members)
        {
            writer.WritePropertyName(name);
            member.Write(writer);
        }
        writer.WriteObjectEnd();
    }

    public JObject ToJson() => this;

    public override JObject GetObject() => this;

    public override IEnumerator<JToken> GetEnumerator() => members.Values.GetEnumerator();
}
