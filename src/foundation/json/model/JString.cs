/*
 * Holds one text, which may be null and never changes, and adds parsing to the Opt reads alone.
 * The strict and nullable number reads stay as inherited, so the text "12" gives 12 from OptInt,
 * while GetInt gives null and AsInt throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace RIdezuv.Data.Json;

/// <summary>A text. The lenient reads parse it as a number or boolean, in the current culture.</summary>
public sealed class JString(string? text) : JValue(JType.String)
{
    public override object? Value => text;

    public override string? GetString() => text;

    [return: NotNullIfNotNull(nameof(def))]
    public override string? OptString(string? def) => text!;

    /// <summary>
    /// Takes whole numbers within int's range only: "1.5" and "3000000000" both give the default,
    /// though OptLong reads the second.
    /// </summary>
    public override int OptInt(int def) => int.TryParse(text, out var number) ? number : def;

    public override long OptLong(long def) => long.TryParse(text, out var number) ? number : def;

    public override float OptFloat(float def) => NumberText.Parse<float>(text) ?? def;

    public override double OptDouble(double def) => NumberText.Parse<double>(text) ?? def;

    public override bool OptBool(bool def) => bool.TryParse(text, out var flag) ? flag : def;

    public override JToken Copy() => new JString(text);

    public override void Write(JsonWriter writer) => writer.Write(text);

    public override string ToString() => text ?? "";

    public override bool Equals(object? other) => other is JString same && same.GetString() == text;

    /// <summary>
    /// Goes through ToString so that a null text can be hashed too.
    /// </summary>
    public override int GetHashCode() => ToString().GetHashCode();
}
