namespace RIdezuv.Data.Json;

/// <summary>
/// What the four number kinds share: each can be read as any of the others. Fractions are cut toward zero
/// and stop at the ends of the range; a long read as an int keeps its low 32 bits.
/// </summary>
public abstract class JNumber<T>(T number) : JValue(JType.Number)
    where T : struct, INumber<T>
{
    public override object Value => Number;

    private protected T Number { get; } = number;

    public override int AsInt() => int.CreateTruncating(Number);

    public override long AsLong() => long.CreateTruncating(Number);

    public override float AsFloat() => float.CreateTruncating(Number);

    public override double AsDouble() => double.CreateTruncating(Number);

    public override int? GetInt() => AsInt();

    public override long? GetLong() => AsLong();

    public override float? GetFloat() => AsFloat();

    public override double? GetDouble() => AsDouble();

    public override bool Equals(object? other) => other is JNumber<T> same && same.Number == Number;

    public override int GetHashCode() => Number.GetHashCode();
}
