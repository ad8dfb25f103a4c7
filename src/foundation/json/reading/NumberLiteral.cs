using System.Globalization;

namespace RIdezuv.Data.Json;

/// <summary>Gives a number in JSON text the narrowest type that holds it.</summary>
internal static class NumberLiteral
{
    /// <summary>From here on a float cannot hold every whole number.</summary>
    private const double FloatLimit = 1 << 24;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The number's kind and value; null when it is well formed but too large for any double.</summary>
    public static (JsonToken Token, object Value)? Read(string text)
    {
        var isWhole = !text.AsSpan().ContainsAny('.', 'e', 'E');
        if (isWhole && int.TryParse(text, Invariant, out var small))
            return (JsonToken.Int, small);
        if (isWhole && long.TryParse(text, Invariant, out var large))
            return (JsonToken.Long, large);
        if (isWhole && ulong.TryParse(text, Invariant, out var unsigned))
            return (JsonToken.Long, unsigned);

        if (!double.TryParse(text, Invariant, out var number))
            throw new JsonException($"Invalid number '{text}' in input string");
        if (double.IsInfinity(number))
            return null;
        if (AsFloat(text, number) is { } single)
            return (JsonToken.Float, single);
        return (JsonToken.Double, number);
    }

    /// <summary>The number as a float, when a float holds it: one that is written back as the same number.</summary>
    private static float? AsFloat(string text, double number)
    {
        if (Math.Abs(number) >= FloatLimit || SignificantDigits(text) > NumberText.FloatDigits)
            return null;

        // A float keeps six digits for sure, not always seven: near the top of a decade two texts can fall
        // on one float, and below about 1E-38 a float has fewer digits still.
        var single = float.Parse(text, Invariant);
        return double.Parse(NumberText.Format(single, Invariant), Invariant) == number ? single : null;
    }

    private static int SignificantDigits(ReadOnlySpan<char> text)
    {
        var exponent = text.IndexOfAny('e', 'E');
        var digits = (exponent < 0 ? text : text[..exponent]).Trim("-0.");
        return digits.Length - digits.Count('.');
    }
}
