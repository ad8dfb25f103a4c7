using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A drawing in the <see cref="VectorSubset"/> of SVG, read once and painted at any size.</summary>
public sealed class VectorPicture
{
    private readonly SKPicture recording;

    private VectorPicture(Vector2 size, SKPicture recording)
    {
        Size = size;
        this.recording = recording;
    }

    /// <summary>The width and height of the view box.</summary>
    public Vector2 Size { get; }

    /// <exception cref="FormatException">The drawing is malformed or goes beyond the subset.</exception>
    public static VectorPicture Parse(XElement root)
    {
        VectorSubset.Check(root);
        var viewBox = root.Required("viewBox");
        if (viewBox.Numbers() is not [var left, var top, > 0 and var width, > 0 and var height])
            throw viewBox.Invalid("a corner and a positive size");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(-left, -top);
        new VectorPainter(canvas, new VectorLinks(root)).Paint(root, VectorStyle.Initial);
        return new VectorPicture(new Vector2(width, height), recorder.EndRecording());
    }

    /// <summary>Paints from (0, 0), the top left of the view box, to <see cref="Size"/>.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(recording);
}
