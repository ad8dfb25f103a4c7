namespace RIdezuv.Data.Json;

/// <summary>A token or value is of a kind that the operation cannot take.</summary>
public sealed class JInvalidTypeException(string message) : JsonException(message)
{
    public JInvalidTypeException(JToken token, string operation)
        : this($"Try to do {operation}() on {token.Type} token! (name=\"{token.Name}\")") { }

    public JInvalidTypeException(object? value, Type target)
        : this($"Can not cast from {value?.GetType().FullName ?? "null"} to {target.FullName}!") { }
}
