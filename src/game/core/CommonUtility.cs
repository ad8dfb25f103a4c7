using System.Globalization;

namespace GameClient;

public static class CommonUtility
{
    public static readonly IReadOnlyList<Color> CannonColors =
    [
        .. "0092FF FF46A1 00FFC0 FF6800 FFC400 FFF800 69FF00 00F9FF FF5CFF"
            .Split(' ')
            .Select(Convert16ToColor),
    ];

    private static readonly (double Size, string Suffix)[] units =
    [
        (1e26, "AE"),
        (1e24, "AD"),
        (1e21, "AC"),
        (1e18, "AB"),
        (1e15, "AA"),
        (1e12, "T"),
        (1e9, "B"),
        (1e6, "M"),
        (1e3, "K"),
    ];

    // The digits that a sum is shown with at most; from a number of the top unit that rounds to 10^15 in them on,
    // the general format would write it with an exponent.
    private const int ShownDigits = 15;
    private const double ExponentFrom = 999_999_999_999_999.5;

    /// <summary>A sum as the player reads it: 999, 1.23K, 2.5M, and never with an exponent before its unit.</summary>
    public static string FormatBigNum(double num, int fixNum = 2)
    {
        foreach (var (size, suffix) in units)
            if (num >= size && Math.Round(num / size, fixNum) is var count)
                // One string for the usual sum: a label of coins is made again many times a second.
                return count < ExponentFrom || !double.IsFinite(count)
                    ? $"{count:G15}{suffix}"
                    : Whole(count) + suffix;
        // Adding zero turns a negative zero into a plain one.
        return $"{Math.Round(num) + 0.0:G15}";
    }

    /// <summary>A whole number in its leading digits and as many zeros as it has places after them.</summary>
    private static string Whole(double count)
    {
        var scientific = count.ToString($"E{ShownDigits - 1}", CultureInfo.InvariantCulture);
        var exponent = scientific.IndexOf('E');
        return scientific[..exponent]
            .Replace(".", "")
            .PadRight(int.Parse(scientific[(exponent + 1)..], CultureInfo.InvariantCulture) + 1, '0');
    }

    /// <summary>Whether a press at this pixel belongs to the screens and not to the field.</summary>
    public static bool IsPointerOverUI(Vector2 screenPoint) => CanvasRaycast.At(screenPoint) is not null;

    /// <summary>A colour from hexadecimal digits; transparent black when they are none.</summary>
    public static Color Convert16ToColor(string str) =>
        Color.TryParse("#" + str, out var color) ? color : Color.Clear;

    /// <summary>The Unix seconds of a local time.</summary>
    public static long DateTimeToStamp(DateTime now) =>
        (now - TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone)).Ticks
        / TimeSpan.TicksPerSecond;

    /// <summary>The Unix seconds of the last second of a local day.</summary>
    public static long ZeroStamp(DateTime now) => DateTimeToStamp(now.Date.AddDays(1).AddSeconds(-1));
}
