using System.Globalization;

namespace RIdezuv.Data.Json;

/// <summary>The text form of floating-point numbers, shared by JSON and the preferences.</summary>
internal static class NumberText
{
    public const int FloatDigits = 7;

    /// <summary>The largest number that, rounded to 15 digits, is sure to still be a finite double.</summary>
    private const double LargestRoundable = 1.79769313486231E+308;

    public static string Format(float number, CultureInfo culture) => number.ToString("G7", culture);

    public static string Format(double number, CultureInfo culture) =>
        number.ToString(Math.Abs(number) > LargestRoundable ? "R" : "G15", culture);

    /// <summary>Reads a number in the current culture; null when it is none or lies beyond the range.</summary>
    public static T? Parse<T>(string? text)
        where T : struct, IFloatingPointIeee754<T>
    {
        if (!T.TryParse(text, CultureInfo.CurrentCulture, out var number))
            return null;

        // The platform reads too large a number as infinity; only the symbol itself may mean that.
        return T.IsInfinity(number) && text.AsSpan().ContainsAnyInRange('0', '9') ? null : number;
    }
}
