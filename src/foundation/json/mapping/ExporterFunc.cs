namespace RIdezuv.Data.Json;

/// <summary>Writes one value in place of the mapper's member-by-member form.</summary>
public delegate void ExporterFunc<in T>(T value, JsonWriter writer);

internal delegate void ExporterFunc(object value, JsonWriter writer);
