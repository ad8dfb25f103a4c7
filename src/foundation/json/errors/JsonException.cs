namespace RIdezuv.Data.Json;

/// <summary>JSON was malformed, or was not of the shape its reader asked for.</summary>
public class JsonException : ApplicationException
{
    public JsonException() { }

    public JsonException(string message, Exception? inner = null)
        : base(message, inner) { }

    public JsonException(ParserToken token, Exception? inner = null)
        : base($"Invalid token '{token}' in input string", inner) { }

    public JsonException(int character, Exception? inner = null)
        : base($"Invalid character '{(char)character}' in input string", inner) { }

    internal static JsonException NestedTooDeeply() =>
        new($"JSON may not nest deeper than {JsonReader.MaxDepth} levels");
}
