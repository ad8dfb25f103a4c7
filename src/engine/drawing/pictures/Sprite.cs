using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A vector picture, rasterised at whatever size it is drawn.</summary>
public sealed class Sprite : Picture
{
    private readonly VectorPicture art;

    internal Sprite(XElement root)
    {
        art = VectorPicture.Parse(root);
        if ((string?)root.Attribute("data-slice") is not { } slice)
            return;
        Border = Array.ConvertAll(slice.Split(' '), side => float.Parse(side, CultureInfo.InvariantCulture))
            is [var left, var bottom, var right, var top]
            ? new(left, bottom, right, top)
            : throw new FormatException("data-slice must be four numbers: left, bottom, right, top.");
    }

    public override Vector2 Size => art.Size;

    /// <summary>The rim that keeps its size when the sprite is drawn sliced.</summary>
    public Sides Border { get; }

    /// <summary>Paints it at its natural size, from the canvas's origin.</summary>
    public void Paint(SKCanvas canvas) => art.Paint(canvas);
}
