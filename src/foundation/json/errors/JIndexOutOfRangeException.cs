namespace RIdezuv.Data.Json;

public sealed class JIndexOutOfRangeException(string message) : JsonException(message)
{
    public JIndexOutOfRangeException(JArray array, int index)
        : this($"Index {index} out of array range! (count={array.Count},name=\"{array.Name}\")") { }
}
