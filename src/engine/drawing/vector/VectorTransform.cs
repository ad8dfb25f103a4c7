/*
 * Of turns an element's transform attribute into one matrix, which the painter applies to the
 * canvas or to a clip's outline. Read splits the list into steps and ReadStep makes a matrix of
 * each; a missing or empty list gives the identity.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>Reads a list of transforms such as <c>translate(8 4) rotate(45)</c>.</summary>
internal static class VectorTransform
{
    /// <summary>Where an element stands in its parent: its transform, and the offset of a use.</summary>
    public static SKMatrix Of(XElement element)
    {
        var matrix = Read(element.Attribute("transform"));
        // The offset acts before the transform: with x="10" and scale(2), the target's origin
        // lands at 20, not at 10.
        return element.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
            : matrix;
    }

    private static SKMatrix Read(XAttribute? attribute)
    {
        var matrix = SKMatrix.Identity;
        if (attribute is null)
            return matrix;

        const StringSplitOptions tidy =
            StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        // "translate(8 4) rotate(45)" falls into "translate(8 4" and "rotate(45", and each is then
        // split at its '('.
        foreach (var step in attribute.Value.Split(')', tidy))
        {
            if (step.Split('(') is not [var name, var arguments])
                throw attribute.Invalid("a list of name(numbers)");
            // The last step in the list reaches a point first: translate(8 4) scale(2) takes (1,
            // 1) to (2, 2) and then to (10, 6).
            matrix = matrix.PreConcat(ReadStep(attribute, name.Trim(' ', ','), arguments));
        }
        return matrix;
    }

    /// <summary>
    /// The attribute lists a matrix column by column, while SKMatrix takes rows, hence the order a,
    /// c, e, b, d, f. A known name with a wrong count of numbers fails like an unknown one.
    /// </summary>
    private static SKMatrix ReadStep(XAttribute attribute, string name, string arguments) =>
        (name, attribute.Numbers(arguments)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw attribute.Invalid("translate, scale, rotate or matrix, each with its numbers"),
        };
}
