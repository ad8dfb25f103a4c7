using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A picture that is painted afresh at whatever size it is drawn.</summary>
public abstract class Sprite : Picture
{
    /// <summary>The rim that keeps its size when the sprite is drawn sliced.</summary>
    public Sides Border { get; private protected init; }

    /// <summary>Paints it at its natural size, from the canvas's origin.</summary>
    public abstract void Paint(SKCanvas canvas);
}
