/*
 * Extension methods with which the drawing code turns attribute text into numbers and colours. A
 * missing attribute gives the fallback or, through Required, an exception, while one that is
 * present but malformed throws whether there is a fallback or not. Bad values are reported through
 * Invalid, which only builds the exception, so that callers can throw it from within an
 * expression.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>Reads the plain values of a drawing's attributes, with errors that say where they stand.</summary>
internal static class VectorAttributes
{
    private static readonly char[] Separators = [' ', ',', '\t', '\r', '\n'];

    public static XAttribute Required(this XElement element, string name) =>
        element.Attribute(name)
        ?? throw new FormatException($"<{element.Name.LocalName}> needs the attribute '{name}'.");

    public static FormatException Invalid(this XAttribute attribute, string expected) =>
        new($"<{attribute.Parent?.Name.LocalName}> has {attribute}; expected {expected}.");

    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Attribute(name)?.Number() ?? fallback;

    public static float Number(this XAttribute attribute) => ParseNumber(attribute, attribute.Value);

    /// <summary>The numbers in the attribute's value, or in the given <paramref name="part"/> of it.</summary>
    public static float[] Numbers(this XAttribute attribute, string? part = null) =>
        Array.ConvertAll(
            (part ?? attribute.Value).Split(Separators, StringSplitOptions.RemoveEmptyEntries),
            text => ParseNumber(attribute, text)
        );

    /// <summary>
    /// The length counts the '#'. SKColor.TryParse alone would also take colours with alpha or
    /// without the '#'.
    /// </summary>
    public static SKColor Color(this XAttribute attribute) =>
        attribute.Value is ['#', ..] and { Length: 4 or 7 }
        && SKColor.TryParse(attribute.Value, out var color)
            ? color
            : throw attribute.Invalid("#RGB or #RRGGBB");

    /// <summary>
    /// Replaces the alpha rather than scaling it: 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    public static SKColor WithOpacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * byte.MaxValue));

    private static float ParseNumber(XAttribute attribute, string text) =>
        Numeral.TryParse(text, out var number)
            ? number
            : throw attribute.Invalid($"a plain number in place of '{text}'");
}
