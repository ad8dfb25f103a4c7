/*
 * Turns a share into a number between two ends, which may come in either order.
 */
namespace Cubefall.Engine;

/// <summary>The numbers between two ends, written "2..5", or "3" for one alone.</summary>
public readonly record struct Interval(float From, float To)
{
    /// <summary>
    /// "5..2" is kept as written, so From can be the larger.
    /// </summary>
    public float Largest => Math.Max(From, To);

    /// <summary>
    /// Not clamped: in 2..5, 0.5 gives 3.5 and 2 gives 8.
    /// </summary>
    public float At(float share) => float.Lerp(From, To, share);

    public static Interval Parse(string text) =>
        Numeral.ParseAll(text, "..") switch
        {
            [var only] => new(only, only),
            [var from, var to] => new(from, to),
            _ => throw new FormatException("it must be a number, or two with \"..\" between them"),
        };
}
