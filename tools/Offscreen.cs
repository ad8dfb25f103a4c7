using Cubefall.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Cubefall.Tools;

/// <summary>
/// The real renderer with no window shown, and no need of a display. It must stay on the thread that made it.
/// </summary>
public sealed class Offscreen : IDisposable
{
    private const int Samples = 4;

    private readonly Xna.Game host;
    private readonly GraphicsDevice device;
    private readonly Renderer renderer;

    public Offscreen()
    {
        // Left to look for a display that is not there, the window library prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        host = new();
        var manager = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)manager).CreateDevice();
        device = manager.GraphicsDevice;
        renderer = new(device);
    }

    /// <summary>The running world as its window would show it now.</summary>
    public SKBitmap Capture()
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        using var target = new RenderTarget2D(
            device,
            width,
            height,
            mipMap: false,
            SurfaceFormat.Color,
            DepthFormat.Depth24Stencil8,
            Samples,
            RenderTargetUsage.PreserveContents
        );
        device.SetRenderTarget(target);
        renderer.Draw();
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }
}
