/*
 * Opens a window of the scene's own size and redraws BareScene in it with no frame cap. The
 * constructor states the device's settings, LoadContent builds the scene once the device exists,
 * and Draw repeats until the window closes.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Bare;

/// <summary>Draws the bare scene as fast as it can, until it is closed.</summary>
internal sealed class BareWindow : Game
{
    private BareScene scene = null!;

    private BareWindow()
    {
        IsFixedTimeStep = false;
        Window.Title = "Bare loop";
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = BareScene.Width,
            PreferredBackBufferHeight = BareScene.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = false,
        };
        // PreferMultiSampling only asks for smoothing; this handler runs as the device is being
        // prepared and sets four samples.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = 4;
    }

    protected override void LoadContent() => scene = new(GraphicsDevice);

    protected override void Draw(GameTime gameTime) => scene.Draw();

    private static void Main()
    {
        using var window = new BareWindow();
        window.Run();
    }
}
