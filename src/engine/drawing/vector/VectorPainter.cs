/*
 * Paint handles one element and calls itself for the children of a group and, through PaintUse,
 * for the target of a link. Each call derives the element's style from the inherited one, then
 * sets transform, clip and layer on the canvas, and takes them back once the content is drawn.
 * PaintShape gets the outline from VectorShape and a paint from Brush, for the fill and again for
 * the stroke. The counters and the set of open uses are shared by the whole walk, so that links
 * cannot make it endless.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>Walks the elements of a drawing and paints them in document order.</summary>
internal sealed class VectorPainter(SKCanvas canvas, VectorLinks links)
{
    // A <use> that leads back to itself would otherwise overflow the stack, which nothing can catch.
    private readonly HashSet<XElement> openUses = [];

    /// <summary>
    /// Drops again when an element is done, while the painted count only grows. A target counts
    /// anew for each use that reaches it, so nested uses cannot multiply the work without limit.
    /// </summary>
    private int depth;
    private int painted;

    public void Paint(XElement element, VectorStyle inherited)
    {
        var name = element.Name.LocalName;
        // These draw nothing where they stand, nor as the target of a use. Gradients, clips and
        // filters take effect through the attributes that link to them.
        if (name is "defs" or "linearGradient" or "radialGradient" or "clipPath" or "filter")
            return;

        if (++depth > ContentLimits.DeepestNesting || ++painted > ContentLimits.MostElements)
            throw new FormatException($"<{name}> is used too deeply or too often.");

        var style = inherited.For(element);
        // Save returns the count from before it, so restoring to that count also ends the layer
        // that BeginLayer may have added.
        var saved = canvas.Save();
        // The transform comes first because the clip's outlines are in the element's own
        // coordinates. The layer comes after the clip, which then also bounds the blurred result.
        canvas.Concat(VectorTransform.Of(element));
        Clip(element);
        BeginLayer(element);
        if (name is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Paint(child, style);
        }
        else if (name == "use")
            PaintUse(element, style);
        else
            PaintShape(element, style);
        canvas.RestoreToCount(saved);
        depth--;
    }

    private void PaintUse(XElement use, VectorStyle style)
    {
        var link = use.Required("href");
        if (!openUses.Add(use))
            throw link.Invalid("an element that does not lead back here");
        Paint(links.Follow(link), style);
        // Only a use that is still being painted is a loop; the same one may be reached again
        // later by another link.
        openUses.Remove(use);
    }

    private void PaintShape(XElement shape, VectorStyle style)
    {
        using var outline = VectorShape.Outline(shape);

        using var fill = Brush(style.Fill, style.FillOpacity, outline);
        if (fill is not null)
            canvas.DrawPath(outline, fill);

        // Painted after the fill, so that it lies on top. A width of 0 draws nothing here, whereas
        // Skia would take it for a hairline.
        using var stroke = Brush(style.Stroke, style.StrokeOpacity, outline);
        if (stroke is null || style.StrokeWidth <= 0)
            return;

        // The pattern is given twice because Skia needs an even count, and an odd one repeats anyway.
        using var dashes =
            style.Dashes.Length == 0
                ? null
                : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], phase: 0);
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = style.StrokeWidth;
        stroke.StrokeJoin = style.Join;
        stroke.StrokeCap = style.Cap;
        stroke.PathEffect = dashes;
        canvas.DrawPath(outline, stroke);
    }

    private SKPaint? Brush(XAttribute source, float opacity, SKPath outline)
    {
        if (source.Value == "none")
            return null;

        using var gradient = VectorLinks.IsUrl(source)
            ? VectorGradient.Shader(
                links.Follow(source, "linearGradient", "radialGradient"),
                outline.TightBounds
            )
            : null;
        // With a shader, only the alpha of the paint's colour counts, so white merely carries the
        // opacity.
        var color = gradient is null ? source.Color() : SKColors.White;
        return new SKPaint
        {
            IsAntialias = true,
            Color = color.WithOpacity(opacity),
            Shader = gradient,
        };
    }

    private void Clip(XElement element)
    {
        if (element.Attribute("clip-path") is not { } link)
            return;

        using var region = new SKPath.OpBuilder();
        foreach (var child in links.Follow(link, "clipPath").Elements())
        {
            var shape = child.Name.LocalName == "use" ? links.Follow(child.Required("href")) : child;
            using var outline = VectorShape.Outline(shape);
            outline.Transform(VectorTransform.Of(shape));
            // The target's own transform is applied first and then that of the use with its x and
            // y, the same nesting as when a use is painted.
            if (shape != child)
                outline.Transform(VectorTransform.Of(child));
            // A union, so that shapes that overlap do not cut holes into each other.
            region.Add(outline, SKPathOp.Union);
        }
        using var union = new SKPath();
        region.Resolve(union);
        canvas.ClipPath(union, antialias: true);
    }

    /// <summary>Opacity and blur apply to an element as a whole, so its parts must not show through each other.</summary>
    private void BeginLayer(XElement element)
    {
        var opacity = element.Number("opacity", 1);
        using var blur = element.Attribute("filter") is { } link ? Blur(links.Follow(link, "filter")) : null;
        if (opacity >= 1 && blur is null)
            return;

        // What is drawn from here on gathers in the layer, and is blurred and blended as one when
        // Paint restores the canvas.
        using var layer = new SKPaint { Color = SKColors.White.WithOpacity(opacity), ImageFilter = blur };
        canvas.SaveLayer(layer);
    }

    private static SKImageFilter Blur(XElement filter)
    {
        if (filter.Elements().ToArray() is not [var blur])
            throw new FormatException("<filter> needs exactly one <feGaussianBlur>.");
        var deviation = blur.Required("stdDeviation").Number();
        return SKImageFilter.CreateBlur(deviation, deviation);
    }
}
