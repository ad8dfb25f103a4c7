/*
 * Shader reads the stops into parallel arrays of offsets and colours, then builds a linear or
 * radial Skia shader from them. The gradient's coordinates stay as written; the matrix from Units
 * carries them into the space of the shape. The result therefore belongs to the bounds it was made
 * for, and the caller disposes of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>Turns a linear or radial gradient element into a shader for one shape.</summary>
internal static class VectorGradient
{
    public static SKShader Shader(XElement gradient, SKRect shapeBounds)
    {
        var stops = gradient.Elements().ToArray();
        if (stops.Length == 0)
            throw new FormatException($"<{gradient.Name.LocalName}> needs a <stop>.");

        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops,
            stop => stop.Required("stop-color").Color().WithOpacity(stop.Number("stop-opacity", 1))
        );
        var space = Units(gradient, shapeBounds);

        if (gradient.Name.LocalName == "linearGradient")
        {
            var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
            var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
            return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, space);
        }
        // These fallbacks are the middle of the unit square. In bounds that are not square, the
        // matrix stretches the circle into an ellipse.
        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        var radius = gradient.Number("r", 0.5f);
        return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>
    /// Without gradientUnits, coordinates are shares of the bounds: with Left 10 and Width 40, an x
    /// of 0.5 lands at 0.5 * 40 + 10 = 30.
    /// </summary>
    private static SKMatrix Units(XElement gradient, SKRect bounds) =>
        gradient.Attribute("gradientUnits") switch
        {
            null or { Value: "objectBoundingBox" } => SKMatrix.CreateScaleTranslation(
                bounds.Width,
                bounds.Height,
                bounds.Left,
                bounds.Top
            ),
            { Value: "userSpaceOnUse" } => SKMatrix.Identity,
            var units => throw units.Invalid("objectBoundingBox or userSpaceOnUse"),
        };
}
