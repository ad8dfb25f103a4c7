namespace Cubefall.Engine;

/// <summary>A component whose object is a rectangle on a canvas.</summary>
public abstract class CanvasComponent : Component
{
    public AnchoredRect Frame =>
        Transform as AnchoredRect ?? throw new InvalidOperationException($"{this} needs a <Rect>.");

    /// <inheritdoc cref="AnchoredRect.Area"/>
    public Rect Area => Frame.Area;
}
