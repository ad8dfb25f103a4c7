using System.Diagnostics.CodeAnalysis;

namespace RIdezuv.Data.Json;

/// <summary>A text, number or boolean. Two values are equal only when they are of the very same kind.</summary>
public abstract class JValue(JType type) : JToken(type)
{
    public abstract object? Value { get; }

    public override object? GetValue() => Value;

    [return: NotNullIfNotNull(nameof(def))]
    public override string? OptString(string? def) => ToString();

    /// <summary>The value's own text, not JSON: unquoted, and in the current culture.</summary>
    public abstract override string ToString();

    public static implicit operator JValue(int value) => new JInt(value);

    public static implicit operator JValue(long value) => new JLong(value);

    public static implicit operator JValue(float value) => new JFloat(value);

    public static implicit operator JValue(double value) => new JDouble(value);

    public static implicit operator JValue(bool value) => new JBool(value);

    public static implicit operator JValue(string? value) => new JString(value);
}
