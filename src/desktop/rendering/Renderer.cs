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

    /// <summary>Draws, and keeps in the recording all that the frame hands the device.</summary>
    internal void Draw(DeviceRecording recording)
    {
        recording.Restart();
        painter.Recording = recording;
        try
        {
            Draw();
        }
        finally
        {
            painter.Recording = null;
        }
    }

    /// <summary>Hands the device again all that a recorded frame handed it, and does nothing else.</summary>
    internal void Replay(DeviceRecording recording) => painter.Replay(recording);

    public void Dispose() => painter.Dispose();
}
