namespace RIdezuv.Data.Json;

public abstract partial class JToken
{
    /// <summary>The tree of a JSON text, or null when the text holds nothing but space and comments.</summary>
    /// <exception cref="JsonLimitException">The text holds a value too large or too deep to hold.</exception>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text) => ParseNext(new JsonReader(text), faults: null);

    /// <summary>
    /// As <see cref="Parse(string)"/>, but a value too large or too deep to hold reads as null in its place, and
    /// its fault is added to <paramref name="faults"/>. A member keeps its name and an element its position.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text, ICollection<JsonLimitException> faults)
    {
        ArgumentNullException.ThrowIfNull(faults);
        return ParseNext(new JsonReader(text), faults);
    }

    /// <summary>As <see cref="Parse(string)"/>, but a missing or malformed text gives <paramref name="def"/>.</summary>
    public static JToken? OptParse(string? text, JToken? def)
    {
        try
        {
            return text is null ? def : Parse(text);
        }
        catch (JsonException)
        {
            return def;
        }
    }

    /// <summary>Builds the value that starts at the reader's current token; null if none starts there.</summary>
    public static JToken? ParseToken(JsonReader reader) => ParseToken(reader, faults: null);

    /// <summary>
    /// Reads the value that comes next, or null where none does. One too large or too deep to hold reads as a
    /// <see cref="JNull"/> if there are faults to note it in, and is thrown if not.
    /// </summary>
    private static JToken? ParseNext(JsonReader reader, ICollection<JsonLimitException>? faults)
    {
        try
        {
            reader.Read();
        }
        catch (JsonLimitException fault) when (faults is not null)
        {
            faults.Add(fault);
            return new JNull();
        }
        return ParseToken(reader, faults);
    }

    private static JToken? ParseToken(JsonReader reader, ICollection<JsonLimitException>? faults) =>
        reader.Token switch
        {
            JsonToken.ArrayStart => ParseElements(reader, faults),
            JsonToken.ObjectStart => ParseMembers(reader, faults),
            JsonToken.None or JsonToken.PropertyName or JsonToken.ArrayEnd or JsonToken.ObjectEnd => null,
            _ when reader.Value is ulong beyondSigned => new JDouble(beyondSigned),
            _ => Create(reader.Value),
        };

    private static JArray ParseElements(JsonReader reader, ICollection<JsonLimitException>? faults)
    {
        var array = new JArray();
        while (ParseNext(reader, faults) is { } element)
            array.Add(element);
        return array;
    }

    private static JObject ParseMembers(JsonReader reader, ICollection<JsonLimitException>? faults)
    {
        var members = new JObject();
        while (reader.Read() && reader is { Token: JsonToken.PropertyName, Value: string name })
            members[name] = ParseNext(reader, faults);
        return members;
    }
}
