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

    public Offscreen()
    {
        // Left to look for a display that is not there, the window library prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        host = new();
        var manager = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)manager).CreateDevice();
        Device = manager.GraphicsDevice;
        Renderer = new(Device);
    }

    public GraphicsDevice Device { get; }
    public Renderer Renderer { get; }

    /// <summary>Something to draw in that is anti-aliased as the window is.</summary>
    public RenderTarget2D NewTarget(Vector2 size) =>
        new(
            Device,
            (int)size.X,
            (int)size.Y,
            mipMap: false,
            SurfaceFormat.Color,
            DepthFormat.Depth24Stencil8,
            Samples,
            RenderTargetUsage.PreserveContents
        );

    public void Draw(RenderTarget2D target, Action draw)
    {
        Device.SetRenderTarget(target);
        draw();
        Device.SetRenderTarget(null);
    }

    /// <summary>The running world as its window would show it now.</summary>
    public SKBitmap Capture() => Capture(Renderer.Draw);

    /// <summary>What a drawing leaves in a target the size of the screen.</summary>
    public SKBitmap Capture(Action draw)
    {
        using var target = NewTarget(Screen.Size);
        var (width, height) = (target.Width, target.Height);
        Draw(target, draw);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        host.Dispose();
    }
}
