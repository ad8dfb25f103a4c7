using System.Globalization;

namespace RIdezuv.Data.Json;

public sealed class JLong(long value) : JNumber<long>(value)
{
    public override JToken Copy() => new JLong(Number);

    public override void Write(JsonWriter writer) => writer.Write(Number);

    public override string ToString() => Number.ToString(CultureInfo.CurrentCulture);
}
