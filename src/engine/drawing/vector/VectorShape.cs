/*
 * Outline builds a new path from a shape element's attributes, in the element's own coordinates:
 * its transform is left to the caller, as is disposing of the path. The painter uses it both for
 * drawing and for clipping. Sizes and path data are required, while positions fall back to 0.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>Turns a shape element into its outline.</summary>
internal static class VectorShape
{
    public static SKPath Outline(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            var data = shape.Required("d");
            // Skia returns null for data that it cannot parse, which becomes an error that shows
            // the attribute.
            return SKPath.ParseSvgPathData(data.Value) ?? throw data.Invalid("path data");
        }

        using var outline = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "rect":
                var (width, height) = (shape.Required("width").Number(), shape.Required("height").Number());
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), width, height);
                // One radius serves both axes, as the subset allows no ry on a rect; without rx
                // the corners are square.
                outline.AddRoundRect(box, shape.Number("rx"), shape.Number("rx"));
                break;
            case "circle":
                outline.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Required("r").Number());
                break;
            case "ellipse":
                var (x, y) = (shape.Number("cx"), shape.Number("cy"));
                var (rx, ry) = (shape.Required("rx").Number(), shape.Required("ry").Number());
                outline.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
                break;
            case "line":
                outline.MoveTo(shape.Number("x1"), shape.Number("y1"));
                outline.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polygon":
                outline.AddPoly(Points(shape.Required("points")), close: true);
                break;
            default:
                // Reached through links, for instance when a use points to a stop, or one inside a
                // clipPath points to a group.
                throw new FormatException($"<{shape.Name.LocalName}> cannot be used as a shape.");
        }
        return outline.Detach();
    }

    private static SKPoint[] Points(XAttribute attribute)
    {
        // "0 0 4 0 4 3" gives the points (0, 0), (4, 0) and (4, 3); an odd count throws.
        var numbers = attribute.Numbers();
        return numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
            : throw attribute.Invalid("pairs of numbers");
    }
}
