using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cubefall.Desktop;

/// <summary>The window, and the loop that plays the running world in it.</summary>
internal sealed class MainWindow : Xna.Game, IScreen
{
    public const string Title = "Cubefall";

    /// <summary>The sprite that stands for the game in the system's lists of windows.</summary>
    public const string Icon = "Icons/App";

    private const int SamplesPerPixel = 4;
    private const int RateWithoutFocus = 30;
    private const int RateWhileMinimised = 5;

    // Just above the display's rate, so that the cap only bites where drawing does not wait for the display.
    private const int RateMargin = 2;

    // The system frames the window a frame or two after it is shown; one with no frame by then is taken to have none.
    private const int FramesToBeFramed = 10;

    private readonly QuitRequest quit;
    private readonly WindowSize asked;
    private readonly Xna.GraphicsDeviceManager graphics;
    private WindowSize fitted;
    private int framesUnframed;
    private bool isFitSettled;
    private readonly FramePacer pacer = new();
    private readonly InputWatch input;
    private readonly Renderer renderer;

    /// <exception cref="StartFailure">The display cannot draw the game.</exception>
    public MainWindow(WindowSize size, QuitRequest quit)
    {
        this.quit = quit;
        // Whatever lies beyond the screen could not be reached, and a huge window costs memory for nothing.
        // The frame is not known yet, and is taken into account once it is.
        (asked, fitted) = (size, Display.Fit(size, Display.Room, frame: default));
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Title;
        Window.AllowUserResizing = true;

        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = fitted.Width,
            PreferredBackBufferHeight = fitted.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            PreferMultiSampling = true,
        };
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = SamplesPerPixel;
        try
        {
            ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        }
        catch (Exception failure)
            when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartFailure($"The display offers no OpenGL that can draw the game: {Sdl.Error}");
        }

        Sdl.SetWindowMinimumSize(Window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // An idle game is left running, and must not keep the screen from locking.
        Sdl.EnableScreenSaver();
        // An input method would swallow keys while nothing is being typed.
        Sdl.StopTextInput();
        renderer = new(GraphicsDevice);
        input = new(this);
    }

    public event Action<bool>? MinimisedChanged;

    public Vector2 Size =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    public Rect SafeArea => new(Vector2.Zero, Size);

    protected override void BeginRun() => WindowIcon.Set(Window.Handle, BuiltIn.Resources.Load<Sprite>(Icon));

    protected override void Update(Xna.GameTime gameTime)
    {
        if (quit.IsMade)
        {
            Exit();
            return;
        }

        SettleFit();
        NoticeMinimising();
        if (World.Current.IsPaused)
        {
            SuppressDraw();
            pacer.Rest(RateWhileMinimised);
        }
        else
        {
            World.Current.Step(pacer.BeginFrame());
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw();

    protected override void EndDraw()
    {
        base.EndDraw();
        var rate = Has(Sdl.WindowFlags.HasFocus)
            ? Display.RefreshRate(Window.Handle) + RateMargin
            : RateWithoutFocus;
        var limit = World.Current.Platform.Device.FrameRateLimit;
        pacer.Rest(limit > 0 ? Math.Min(rate, limit) : rate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            renderer.Dispose();
        }
        base.Dispose(disposing);
    }

    // A title bar that would push the bottom of the window off the screen makes it smaller, in the screen's middle.
    private void SettleFit()
    {
        if (isFitSettled)
            return;
        var frame = WindowFrame.Of(Window.Handle);
        if (frame == default && ++framesUnframed < FramesToBeFramed)
            return;
        isFitSettled = true;

        if (Display.Room is not { } room)
        {
            Log.Warning($"The screen's size is unknown, so the window is {fitted}.");
            return;
        }
        if (Display.Fit(asked, room, frame) is var framed && framed != fitted)
        {
            fitted = framed;
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (
                fitted.Width,
                fitted.Height
            );
            graphics.ApplyChanges();
            Display.Centre(Window.Handle, fitted, room, frame);
        }
        if (fitted != asked)
            Log.Warning($"A window of {asked} would not fit on the screen, so it is {fitted}.");
    }

    private void NoticeMinimising()
    {
        var isMinimised = Has(Sdl.WindowFlags.Minimised);
        if (isMinimised == World.Current.IsPaused)
            return;

        if (isMinimised)
        {
            // The release of a button that is down now would go to another window.
            Input.Post(new InputEvent.PointerButton(IsDown: false));
            World.Current.Pause();
        }
        else
        {
            World.Current.Resume();
        }
        MinimisedChanged?.Invoke(isMinimised);
    }

    // Not HasFlag, which allocates until the runtime has optimised the caller.
    private bool Has(Sdl.WindowFlags flag) => (Sdl.GetWindowFlags(Window.Handle) & flag) != 0;
}
