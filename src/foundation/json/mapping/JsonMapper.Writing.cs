using System.Collections;
using System.Globalization;

namespace RIdezuv.Data.Json;

public static partial class JsonMapper
{
    private static void WriteValue(object? value, JsonWriter writer, int depth)
    {
        if (depth > MaxNestingDepth)
            throw new JsonException(
                $"Max allowed object depth reached while trying to export from type {value?.GetType()}"
            );

        switch (value)
        {
            case null or string or float or double or int or bool or long:
                JToken.Create(value).Write(writer);
                break;
            case IList list:
                writer.WriteArrayStart();
                foreach (var element in list)
                    WriteValue(element, writer, depth + 1);
                writer.WriteArrayEnd();
                break;
            case IDictionary dictionary:
                WriteMembers(EntriesOf(dictionary), writer, depth);
                break;
            case not null when ExporterFor(value.GetType()) is { } exporter:
                exporter(value, writer);
                break;
            case Enum member:
                WriteEnum(member, writer);
                break;
            default:
                WriteMembers(MembersOf(value), writer, depth);
                break;
        }
    }

    private static ExporterFunc? ExporterFor(Type type) =>
        Custom.Exporters.GetValueOrDefault(type) ?? ConverterTable.Base.Exporters.GetValueOrDefault(type);

    private static void WriteEnum(Enum member, JsonWriter writer)
    {
        if (member.GetTypeCode() == TypeCode.UInt64)
            writer.Write(Convert.ToUInt64(member));
        else
            writer.Write(Convert.ToInt64(member));
    }

    private static void WriteMembers(
        IEnumerable<(string Name, object? Value)> members,
        JsonWriter writer,
        int depth
    )
    {
        writer.WriteObjectStart();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            WriteValue(value, writer, depth + 1);
        }
        writer.WriteObjectEnd();
    }

    private static IEnumerable<(string, object?)> EntriesOf(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
            yield return (Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
    }

    private static IEnumerable<(string, object?)> MembersOf(object owner) =>
        TypeDescriptions
            .AddTypeProperties(owner.GetType())
            .Select(member => (member.Info.Name, member.GetValue(owner)));
}
