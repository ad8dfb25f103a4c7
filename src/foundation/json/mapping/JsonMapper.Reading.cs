using System.Collections;
using System.Globalization;

namespace RIdezuv.Data.Json;

public static partial class JsonMapper
{
    private static object? ReadValue(Type target, JsonReader reader, int depth)
    {
        reader.Read();
        if (
            reader.Token
            is JsonToken.None
                or JsonToken.ArrayEnd
                or JsonToken.ObjectEnd
                or JsonToken.PropertyName
        )
            return null;
        if (depth > MaxNestingDepth)
            throw new JsonException(
                $"Max allowed object depth reached while trying to import to type {target}"
            );

        var valueType = Nullable.GetUnderlyingType(target) ?? target;
        return reader.Token switch
        {
            JsonToken.Null when target.IsValueType && valueType == target => throw new JsonException(
                $"Can't assign null to an Instance of type {target}"
            ),
            JsonToken.Null => null,
            JsonToken.ArrayStart => ReadElements(target, reader, depth),
            JsonToken.ObjectStart => ReadMembers(target, valueType, reader, depth),
            _ => ReadScalar(target, valueType, reader),
        };
    }

    private static object? ReadScalar(Type target, Type valueType, JsonReader reader)
    {
        var value = reader.Value!;
        var source = value.GetType();
        if (valueType.IsAssignableFrom(source))
            return value;
        if (ImporterFor(source, valueType) is { } importer)
            return importer(value);
        if (value is float or double && ReadFraction(reader.LastNumberText, valueType) is { } fraction)
            return fraction;
        if (valueType.IsEnum)
            return Enum.ToObject(valueType, value);
        if (TypeDescriptions.GetConvOp(valueType, source) is { } conversion)
            return conversion.Invoke(null, [value]);
        throw new JsonException($"Can't assign value '{value}' (type {source}) to type {target}");
    }

    private static ImporterFunc? ImporterFor(Type source, Type target) =>
        Custom.Importers.GetValueOrDefault((source, target))
        ?? ConverterTable.Base.Importers.GetValueOrDefault((source, target));

    /// <summary>Goes back to the digits: the float 0.1, widened, is not the double 0.1 that was written.</summary>
    private static object? ReadFraction(string digits, Type target)
    {
        if (target == typeof(double))
            return double.Parse(digits, CultureInfo.InvariantCulture);
        if (target == typeof(decimal))
            return decimal.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (target != typeof(float))
            return null;

        var number = float.Parse(digits, CultureInfo.InvariantCulture);
        return float.IsFinite(number)
            ? number
            : throw new OverflowException($"{digits} is too large for a float");
    }

    private static IList ReadElements(Type target, JsonReader reader, int depth)
    {
        var metadata = TypeDescriptions.AddArrayMetadata(target);
        if (!metadata.IsList)
            throw new JsonException($"Type {target} can't act as an array");

        var elementType = metadata.ElementType ?? typeof(object);
        var list = metadata.IsArray ? new List<object?>() : (IList)Activator.CreateInstance(target)!;
        while (
            ReadValue(elementType, reader, depth + 1) is var element
            && (element is not null || reader.Token != JsonToken.ArrayEnd)
        )
            list.Add(element);
        if (!metadata.IsArray)
            return list;

        var array = Array.CreateInstance(elementType, list.Count);
        for (var i = 0; i < list.Count; i++)
            array.SetValue(list[i], i);
        return array;
    }

    private static object ReadMembers(Type target, Type valueType, JsonReader reader, int depth)
    {
        var metadata = TypeDescriptions.AddObjectMetadata(valueType);
        var instance = Activator.CreateInstance(valueType)!;
        while (reader.Read() && reader is { Token: JsonToken.PropertyName, Value: string name })
        {
            if (metadata.Properties.TryGetValue(name, out var member))
                member.SetValue(instance, ReadValue(member.Type, reader, depth + 1));
            else if (metadata.IsDictionary)
                ((IDictionary)instance).Add(
                    ReadKey(name, valueType),
                    ReadValue(metadata.ElementType ?? typeof(object), reader, depth + 1)
                );
            else if (reader.SkipNonMembers)
                SkipValue(reader);
            else
                throw new JsonException($"The type {target} doesn't have the property '{name}'");
        }
        return instance;
    }

    private static object ReadKey(string name, Type dictionary)
    {
        if (dictionary.GetGenericArguments() is not [var keyType, ..])
            throw new JsonException($"Type {dictionary} doesn't name the type of its keys");
        return keyType.IsEnum
            ? Enum.Parse(keyType, name)
            : Convert.ChangeType(name, keyType, CultureInfo.InvariantCulture);
    }

    private static void SkipValue(JsonReader reader)
    {
        var open = 0;
        do
        {
            reader.Read();
            if (reader.Token is JsonToken.ArrayStart or JsonToken.ObjectStart)
                open++;
            else if (reader.Token is JsonToken.ArrayEnd or JsonToken.ObjectEnd)
                open--;
        } while (open > 0);
    }
}
