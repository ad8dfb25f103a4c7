using System.Globalization;

namespace RIdezuv.Data.Json;

public sealed class JDouble(double value) : JNumber<double>(value)
{
    public override JToken Copy() => new JDouble(Number);

    public override void Write(JsonWriter writer) => writer.Write(Number);

    public override string ToString() => NumberText.Format(Number, CultureInfo.CurrentCulture);
}
