/*
 * Parses an SVG's root once, on construction, into the art that then supplies both size and
 * painting, and reads the sliced border from an optional attribute.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>The sprite of an SVG file.</summary>
internal sealed class VectorSprite : Sprite
{
    private readonly VectorPicture art;

    public VectorSprite(XElement root)
    {
        art = VectorPicture.Parse(root);
        // Without the attribute, Border keeps its default; with it, any count but four throws.
        if (root.Attribute("data-slice") is not { } slice)
            return;
        Border = slice.Numbers() is [var left, var bottom, var right, var top]
            ? new(left, bottom, right, top)
            : throw new FormatException("data-slice must be four numbers: left, bottom, right, top.");
    }

    public override Vector2 Size => art.Size;

    public override void Paint(SKCanvas canvas) => art.Paint(canvas);
}
