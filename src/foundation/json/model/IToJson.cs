namespace RIdezuv.Data.Json;

/// <summary>Something that can render itself as a JSON object.</summary>
public interface IToJson
{
    JObject ToJson();
}
