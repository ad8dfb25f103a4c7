using System.Globalization;

namespace RIdezuv.Data.Json;

/// <summary>Gives a number in JSON text the narrowest type that holds it.</summary>
internal static class NumberLiteral
{
    /// <summary>From here on a float cannot hold every whole number.</summary>
    private const double FloatLimit = 1 << 24;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static (JsonToken Token, object Value) Read(string text)
    {
        var isWhole = !text.AsSpan().ContainsAny('.', 'e', 'E');
        if (isWhole && int.TryParse(text, Invariant, out var small))
            return (JsonToken.Int, small);
        if (isWhole && long.TryParse(text, Invariant, out var large))
            return (JsonToken.Long, large);
        if (isWhole && ulong.TryParse(text, Invariant, out var unsigned))
            return (JsonToken.Long, unsigned);

        if (!double.TryParse(text, Invariant, out var number) || !double.IsFinite(number))
            throw new JsonException($"Invalid number '{text}' in input string");
        if (FitsFloat(text, number))
            return (JsonToken.Float, float.Parse(text, Invariant));
        return (JsonToken.Double, number);
    }

    private static bool FitsFloat(string text, double number) =>
        Math.Abs(number) < FloatLimit
        && (number == 0 || float.IsNormal((float)number))
        && SignificantDigits(text) <= NumberText.FloatDigits;

    private static int SignificantDigits(ReadOnlySpan<char> text)
    {
        var exponent = text.IndexOfAny('e', 'E');
        var digits = (exponent < 0 ? text : text[..exponent]).Trim("-0.");
        return digits.Length - digits.Count('.');
    }
}
