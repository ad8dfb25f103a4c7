namespace RIdezuv.Data.Json;

/// <summary>The answer to a lookup that found nothing. It is written as null, but never equals a <see cref="JNull"/>.</summary>
public sealed class JNone() : JToken(JType.None)
{
    public JNone(string? name)
        : this() => Name = name;

    public override JToken Copy() => new JNone();

    public override void Write(JsonWriter writer) => writer.Write(null);

    public override string ToString() => "null";

    public override bool Equals(object? other) => other is JNone;

    public override int GetHashCode() => 0;
}
