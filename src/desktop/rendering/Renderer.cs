using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>Draws the running world into the device's present target, which needs depth and a stencil.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private readonly Stage stage = new();
    private readonly Painter painter = new(device);

    static Renderer() => NativeHeap.KeepSpare();

    public void Draw()
    {
        painter.BeginFrame();
        stage.Draw(painter);
        painter.EndFrame();
    }

    public void Dispose() => painter.Dispose();
}
