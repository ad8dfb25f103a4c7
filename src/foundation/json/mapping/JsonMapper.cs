namespace RIdezuv.Data.Json;

/// <summary>
/// Turns typed objects into JSON text and back through their public properties and fields, with no tree in
/// between. It may be used from several threads, but converters must be registered before that.
/// </summary>
public static partial class JsonMapper
{
    /// <summary>Stops a value that contains itself.</summary>
    private const int MaxNestingDepth = 100;

    private static readonly ConverterTable Custom = new();

    public static string ToJson(object obj, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(obj);

        // A shared writer would be reset by an exporter that calls back here, and left indented by a failure.
        var writer = new JsonWriter { PrettyPrint = pretty };
        ToJson(obj, writer);
        return writer.ToString();
    }

    public static void ToJson(object? obj, JsonWriter writer) => WriteValue(obj, writer, depth: 0);

    public static T? ToObject<T>(string json) => ToObject<T>(new JsonReader(json));

    public static T? ToObject<T>(TextReader reader) => ToObject<T>(new JsonReader(reader));

    /// <summary>Reads the next value from where the reader stands.</summary>
    public static T? ToObject<T>(JsonReader reader) =>
        ReadValue(typeof(T), reader, depth: 0) is { } value ? (T)value : default;

    /// <summary>Applies to exactly that type. Texts, plain numbers, lists and dictionaries ignore it.</summary>
    public static void RegisterExporter<T>(ExporterFunc<T> exporter) => Custom.RegisterExporter(exporter);

    public static void RegisterImporter<TJson, TValue>(ImporterFunc<TJson, TValue> importer) =>
        Custom.RegisterImporter(importer);

    public static void UnregisterExporters() => Custom.Exporters.Clear();

    public static void UnregisterImporters() => Custom.Importers.Clear();
}
