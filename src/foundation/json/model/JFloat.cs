using System.Globalization;

namespace RIdezuv.Data.Json;

public sealed class JFloat(float value) : JNumber<float>(value)
{
    public override JToken Copy() => new JFloat(Number);

    public override void Write(JsonWriter writer) => writer.Write(Number);

    public override string ToString() => NumberText.Format(Number, CultureInfo.CurrentCulture);
}
