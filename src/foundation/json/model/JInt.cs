using System.Globalization;

namespace RIdezuv.Data.Json;

public sealed class JInt(int value) : JNumber<int>(value)
{
    public override JToken Copy() => new JInt(Number);

    public override void Write(JsonWriter writer) => writer.Write(Number);

    public override string ToString() => Number.ToString(CultureInfo.CurrentCulture);
}
