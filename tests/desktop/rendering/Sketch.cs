namespace Cubefall.Desktop.Tests;

/// <summary>Draws whatever a test tells it to.</summary>
internal sealed class Sketch(Action<IPainter> draw) : Drawable
{
    public override void Draw(IPainter painter, Camera camera) => draw(painter);
}
