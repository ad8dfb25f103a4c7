/*
 * Holds a window's size in pixels, reads it from text such as "800x600" and writes it back in the
 * same form, which the error message uses too.
 */
using System.Globalization;

namespace Cubefall.Desktop;

internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(240, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <exception cref="StartFailure">The text is no size that a window can have.</exception>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Side(across, Smallest.Width, Largest.Width) is { } width
        && Side(down, Smallest.Height, Largest.Height) is { } height
            ? new(width, height)
            : throw new StartFailure($"--size must be WxH, from {Smallest} to {Largest}, not \"{text}\".");

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Digits only: a sign, a space or a number too big for an int gives null, as does one outside
    /// the bounds, which are themselves allowed.
    /// </summary>
    private static int? Side(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least
        && side <= most
            ? side
            : null;
}
