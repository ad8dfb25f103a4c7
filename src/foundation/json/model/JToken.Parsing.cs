namespace RIdezuv.Data.Json;

public abstract partial class JToken
{
    /// <summary>The tree of a JSON text, or null when the text holds nothing but space and comments.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text)
    {
        var reader = new JsonReader(text);
        reader.Read();
        return ParseToken(reader);
    }

    /// <summary>As <see cref="Parse"/>, but a missing or malformed text gives <paramref name="def"/>.</summary>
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
    public static JToken? ParseToken(JsonReader reader) =>
        reader.Token switch
        {
            JsonToken.ArrayStart => ParseElements(reader),
            JsonToken.ObjectStart => ParseMembers(reader),
            JsonToken.None or JsonToken.PropertyName or JsonToken.ArrayEnd or JsonToken.ObjectEnd => null,
            _ when reader.Value is ulong beyondSigned => new JDouble(beyondSigned),
            _ => Create(reader.Value),
        };

    private static JArray ParseElements(JsonReader reader)
    {
        var array = new JArray();
        while (reader.Read() && ParseToken(reader) is { } element)
            array.Add(element);
        return array;
    }

    private static JObject ParseMembers(JsonReader reader)
    {
        var members = new JObject();
        while (reader.Read() && reader is { Token: JsonToken.PropertyName, Value: string name })
        {
            reader.Read();
            members[name] = ParseToken(reader);
        }
        return members;
    }
}
