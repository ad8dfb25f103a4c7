namespace RIdezuv.Data.Json;

public sealed class JBool(bool value) : JValue(JType.Bool)
{
    public override object Value => value;

    public override bool AsBool() => value;

    public override bool? GetBool() => value;

    public override JToken Copy() => new JBool(value);

    public override void Write(JsonWriter writer) => writer.Write(value);

    public override string ToString() => value.ToString();

    public override bool Equals(object? other) => other is JBool flag && flag.AsBool() == value;

    public override int GetHashCode() => value ? 1 : 0;
}
