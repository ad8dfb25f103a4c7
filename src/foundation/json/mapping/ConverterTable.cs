using System.Globalization;

namespace RIdezuv.Data.Json;

/// <summary>Exporters by the exact type they write, and importers by the types they convert between.</summary>
internal sealed class ConverterTable
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The converters for the platform's small value types.</summary>
    public static ConverterTable Base { get; } =
        new ConverterTable().RegisterBaseExporters().RegisterBaseImporters();

    public Dictionary<Type, ExporterFunc> Exporters { get; } = [];

    public Dictionary<(Type Source, Type Target), ImporterFunc> Importers { get; } = [];

    public void RegisterExporter<T>(ExporterFunc<T> exporter) =>
        Exporters[typeof(T)] = (value, writer) => exporter((T)value, writer);

    public void RegisterImporter<TJson, TValue>(ImporterFunc<TJson, TValue> importer) =>
        Importers[(typeof(TJson), typeof(TValue))] = input => importer((TJson)input);

    private ConverterTable RegisterBaseExporters()
    {
        RegisterExporter<byte>((value, writer) => writer.Write((int)value));
        RegisterExporter<sbyte>((value, writer) => writer.Write((int)value));
        RegisterExporter<short>((value, writer) => writer.Write((int)value));
        RegisterExporter<ushort>((value, writer) => writer.Write((int)value));
        RegisterExporter<uint>((value, writer) => writer.Write((ulong)value));
        RegisterExporter<ulong>((value, writer) => writer.Write(value));
        RegisterExporter<decimal>((value, writer) => writer.Write(value));
        RegisterExporter<char>((value, writer) => writer.Write(value.ToString()));
        RegisterExporter<DateTime>((value, writer) => writer.Write(value.ToString(Invariant)));
        return this;
    }

    private ConverterTable RegisterBaseImporters()
    {
        RegisterImporter<int, byte>(Convert.ToByte);
        RegisterImporter<int, sbyte>(Convert.ToSByte);
        RegisterImporter<int, short>(Convert.ToInt16);
        RegisterImporter<int, ushort>(Convert.ToUInt16);
        RegisterImporter<int, uint>(Convert.ToUInt32);
        RegisterImporter<int, long>(Convert.ToInt64);
        RegisterImporter<int, ulong>(Convert.ToUInt64);
        RegisterImporter<int, float>(Convert.ToSingle);
        RegisterImporter<int, double>(Convert.ToDouble);
        RegisterImporter<long, uint>(Convert.ToUInt32);
        RegisterImporter<long, ulong>(Convert.ToUInt64);
        RegisterImporter<string, char>(Convert.ToChar);
        RegisterImporter<string, DateTime>(text => DateTime.Parse(text, Invariant));
        return this;
    }
}
