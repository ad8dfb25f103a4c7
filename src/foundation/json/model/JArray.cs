using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace RIdezuv.Data.Json;

/// <summary>A list of tokens.</summary>
public sealed class JArray() : JCollection(JType.Array), IList<JToken>
{
    private readonly List<JToken> elements = [];

    public JArray(IEnumerable? values)
        : this() => AddRange(values);

    public override int Count => elements.Count;

    public bool IsReadOnly => false;

    public JToken? First => Count > 0 ? elements[0] : null;

    public JToken? Last => Count > 0 ? elements[^1] : null;

    [AllowNull]
    public override JToken this[int index]
    {
        get => elements[InRange(index)];
        set => elements[InRange(index)] = value ?? new JNull();
    }

    /// <summary>The element at the position that the name spells, so that paths can lead through arrays.</summary>
    [AllowNull]
    public override JToken this[string name]
    {
        get => this[Position(name, "Get[string]")];
        set => this[Position(name, "Set[string]")] = value;
    }

    /// <summary>The array a text holds; null when it holds an object or nothing.</summary>
    public static new JArray? Parse(string text) => JToken.Parse(text) as JArray;

    public static JArray OptParse(string? text) => OptParse(text, new JArray());

    [return: NotNullIfNotNull(nameof(def))]
    public static JArray? OptParse(string? text, JArray? def) => JToken.OptParse(text, null) as JArray ?? def;

    public static explicit operator JArray?(string text) => Parse(text);

    public static JArray From<T>(IEnumerable<T> items)
        where T : IToJson => From(items, item => item.ToJson());

    public static JArray From<T>(IEnumerable<T> items, Func<T, JToken?> convert) =>
        new(items.Select(convert));

    public void Add(JToken? token) => elements.Add(token ?? new JNull());

    /// <summary>Appends each value as <see cref="JToken.Create"/> wraps it.</summary>
    public void AddRange(IEnumerable? values)
    {
        if (values is null)
            return;

        foreach (var value in values)
            Add(Create(value));
    }

    public void Insert(int index, JToken? token) => elements.Insert(index, token ?? new JNull());

    public void RemoveAt(int index) => elements.RemoveAt(index);

    public bool Remove(JToken token) => elements.Remove(token);

    public int IndexOf(JToken token) => elements.IndexOf(token);

    public bool Contains(JToken token) => elements.Contains(token);

    public void CopyTo(JToken[] target, int start) => elements.CopyTo(target, start);

    public void Clear() => elements.Clear();

    public List<T> ToList<T>(Func<JToken, T>? convert) =>
        convert is null ? new(Count) : [.. elements.Select(convert)];

    public T[] ToArray<T>(Func<JToken, T>? convert) =>
        convert is null ? new T[Count] : [.. elements.Select(convert)];

    /// <summary>Lays copies of the other's elements over this array's, position by position.</summary>
    public JArray Merge(JArray? other)
    {
        if (other is null || other == this)
            return this;

        for (var i = 0; i < other.Count; i++)
        {
            if (i < Count)
                elements[i] = Merged(elements[i], other[i]);
            else
                Add(other[i].Copy());
        }
        return this;
    }

    public override JToken Copy() => new JArray().Merge(this);

    public override void Write(JsonWriter writer)
    {
        writer.WriteArrayStart();
        foreach (var element in elements)
            element.Write(writer);
        writer.WriteArrayEnd();
    }

    public override JArray GetArray() => this;

    public override IEnumerator<JToken> GetEnumerator() => elements.GetEnumerator();

    private int InRange(int index) =>
        index >= 0 && index < Count ? index : throw new JIndexOutOfRangeException(this, index);

    private int Position(string name, string operation) =>
        int.TryParse(name, out var index) ? index : throw WrongKind(operation);
}
