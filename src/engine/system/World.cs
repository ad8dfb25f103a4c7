using System.Globalization;

namespace Cubefall.Engine;

/// <summary>One run of the game, moved on a frame at a time by its host. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;
    private static int lastId;

    private readonly CancellationTokenSource ended = new();
    private readonly CultureInfo hostCulture = CultureInfo.CurrentCulture;
    private Vector2 screenSize;

    public World(Platform platform)
    {
        if (current is not null)
            throw new InvalidOperationException("Dispose of the running world before starting another.");
        Platform = platform;
        screenSize = platform.Screen.Size;
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public Platform Platform { get; }

    public bool IsPaused { get; private set; }

    /// <summary>What the program ends with: not 0 when quitting lost something that the user would keep.</summary>
    public int ExitCode { get; set; }

    /// <summary>Stops background work when the world is disposed of.</summary>
    public CancellationToken Ended => ended.Token;

    internal int Id { get; } = ++lastId;

    /// <summary>Plays one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        Clock.Advance(elapsed);
        Input.BeginFrame();
        Scenes.AdvanceLoads();
        NoticeResize();
        FirstFrames.Run();
        PointerRouter.Route();
        VolumePointer.Route();

        while (Clock.TakeFixedStep())
        {
            Live<IFixedStep>.Visit(static step => step.OnFixedStep());
            Physics.Step();
            Routines.Resume(FramePhase.FixedStep);
        }
        Physics.ShowBodies();

        FirstFrames.Run();
        Live<IFrameStep>.Visit(static step => step.OnFrame());
        Routines.Resume(FramePhase.Frame);
        Motions.Advance();

        FirstFrames.Run();
        Live<ILateFrameStep>.Visit(static step => step.OnLateFrame());
        Routines.Resume(FramePhase.EndOfFrame);

        Destruction.Complete();
        LiveLists.Tidy();
    }

    /// <summary>The application goes to the background.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Live<IPauseStep>.Visit(static step => step.OnPause());
        Settings.Save();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Live<IPauseStep>.Visit(static step => step.OnResume());
    }

    /// <summary>The application quits: everything is told so, and then destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Live<IQuitStep>.Visit(static step => step.OnQuit());
            Scenes.DestroyEverything();
            Settings.Save();
        }
        finally
        {
            current = null;
            ended.Cancel();
            // The game sets the culture of its language; the next world must not inherit that.
            CultureInfo.CurrentCulture = hostCulture;
        }
    }

    private void NoticeResize()
    {
        if (screenSize == Screen.Size)
            return;
        screenSize = Screen.Size;
        Live<IScreenSizeStep>.Visit(static step => step.OnScreenResized());
    }
}
