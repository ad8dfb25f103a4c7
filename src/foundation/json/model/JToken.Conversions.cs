/*
 * Converts between plain .NET values and tokens. Inward conversions are implicit and either build
 * the token directly or go through Create, which picks the class from the value's runtime type and
 * throws for a type it has no case for, such as ulong. Outward ones are explicit and rest on the
 * strict As reads, or on the Get reads for nullable targets. In Create the string case has to
 * precede IEnumerable, because a string is itself a sequence of characters.
 */
using System.Collections;

namespace RIdezuv.Data.Json;

public abstract partial class JToken
{
    /// <summary>Wraps a plain value; a sequence becomes an array and a token is returned as it is.</summary>
    public static JToken Create(object? value) =>
        value switch
        {
            null => new JNull(),
            JToken token => token,
            string text => new JString(text),
            bool flag => new JBool(flag),
            int number => new JInt(number),
            float number => new JFloat(number),
            long number => new JLong(number),
            double number => new JDouble(number),
            IEnumerable sequence => new JArray(sequence),
            _ => throw new JInvalidTypeException(value, typeof(JToken)),
        };

    /// <summary>
    /// A null string becomes a JNull here, whereas the conversion declared on JValue wraps it in a
    /// JString.
    /// </summary>
    public static implicit operator JToken(string? value) => Create(value);

    public static explicit operator string(JToken token) => token.AsString();

    public static implicit operator JToken(int value) => new JInt(value);

    /// <summary>
    /// Boxing drops the nullable wrapper: an empty one reaches Create as null and becomes a JNull,
    /// a full one arrives as a plain int.
    /// </summary>
    public static implicit operator JToken(int? value) => Create(value);

    /// <summary>
    /// Casts do not parse: a JString holding "12" throws here, although its OptInt gives 12.
    /// </summary>
    public static explicit operator int(JToken token) => token.AsInt();

    public static explicit operator int?(JToken token) => token.GetInt();

    public static implicit operator JToken(long value) => new JLong(value);

    public static implicit operator JToken(long? value) => Create(value);

    public static explicit operator long(JToken token) => token.AsLong();

    public static explicit operator long?(JToken token) => token.GetLong();

    public static implicit operator JToken(float value) => new JFloat(value);

    public static implicit operator JToken(float? value) => Create(value);

    public static explicit operator float(JToken token) => token.AsFloat();

    public static explicit operator float?(JToken token) => token.GetFloat();

    public static implicit operator JToken(double value) => new JDouble(value);

    public static implicit operator JToken(double? value) => Create(value);

    public static explicit operator double(JToken token) => token.AsDouble();

    public static explicit operator double?(JToken token) => token.GetDouble();

    public static implicit operator JToken(bool value) => new JBool(value);

    public static implicit operator JToken(bool? value) => Create(value);

    public static explicit operator bool(JToken token) => token.AsBool();

    public static explicit operator bool?(JToken token) => token.GetBool();
}
