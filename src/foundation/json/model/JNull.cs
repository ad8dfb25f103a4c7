namespace RIdezuv.Data.Json;

/// <summary>JSON's null.</summary>
public sealed class JNull() : JToken(JType.Null)
{
    public JNull(string? name)
        : this() => Name = name;

    public override JToken Copy() => new JNull();

    public override void Write(JsonWriter writer) => writer.Write(null);

    public override string ToString() => "null";

    public override bool Equals(object? other) => other is JNull;

    public override int GetHashCode() => 0;
}
