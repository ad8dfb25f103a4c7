using System.Globalization;

namespace Cubefall.Engine;

/// <summary>Numbers as content writes them: the same in every language, and always finite.</summary>
internal static class Numeral
{
    public static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
        && float.IsFinite(number);

    public static float Parse(string text) =>
        TryParse(text, out var number) ? number : throw new FormatException($"\"{text}\" is not a number");

    public static float[] ParseAll(string text, string separator) =>
        Array.ConvertAll(text.Split(separator), Parse);
}
