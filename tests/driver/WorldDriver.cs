namespace Cubefall.Driver;

/// <summary>
/// A fresh world with no window: the clock moves only when told, and the pointer goes through the real input.
/// Disposing of it fails on any logged error that nobody expected.
/// </summary>
public class WorldDriver : IDisposable
{
    public const float FrameLength = 1 / 60f;

    private static readonly Lazy<ResourceLibrary> gameResources = new(GameContent.Open);

    private readonly TemporaryFolder? ownFolder;

    public WorldDriver(DriverOptions? options = null)
    {
        options ??= new();
        Time = new(options.Now, options.Zone);
        Screen = new() { Size = options.ScreenSize };
        Device = new() { Locale = options.Locale };
        World = new(
            new()
            {
                Time = Time,
                Random = new(options.Seed),
                Screen = Screen,
                Device = Device,
                Audio = Audio,
                Log = Log,
                NetworkPatience = options.NetworkPatience,
                Network = Network,
                Resources = options.Resources ?? gameResources.Value,
                ShippedFolder = options.ShippedFolder,
                DataFolder = options.DataFolder ?? (ownFolder = new()).Path,
                Disk = options.Disk,
            }
        );
    }

    /// <summary>Raised just before and just after each frame.</summary>
    public event Action? Stepping,
        Stepped;

    public World World { get; private set; }
    public HandClock Time { get; }
    public FakeScreen Screen { get; }
    public FakeDevice Device { get; }
    public RecordedAudio Audio { get; } = new();
    public RecordedLog Log { get; } = new();

    /// <summary>How its requests go: never beyond this machine, even when the game would send them further.</summary>
    public LoopbackNetwork Network { get; } = new();

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds = FrameLength)
    {
        Time.Now += TimeSpan.FromSeconds(seconds);
        Stepping?.Invoke();
        World.Step(seconds);
        Stepped?.Invoke();
    }

    /// <summary>Plays frames for that many real seconds.</summary>
    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameLength); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">It did not happen in that many seconds of play.</exception>
    public void WaitUntil(
        Func<bool> happened,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = ""
    )
    {
        for (var end = Clock.RealTime + seconds; !happened(); Step())
            if (Clock.RealTime > end)
                throw new TimeoutException($"Waited {seconds} s for {what}.{Log.Summary}");
    }

    /// <summary>
    /// Holds the clock until every request under way has its answer, and plays the frame that notices. Play runs
    /// far faster than any server, and would otherwise time them all out.
    /// </summary>
    /// <param name="patience">When to break a request off, if sooner than the game would.</param>
    public void WaitForAnswers(TimeSpan? patience = null)
    {
        foreach (var transfer in Transfer.Running)
            transfer.Finish(patience ?? World.Platform.NetworkPatience);
        Step();
    }

    /// <summary>Plays for that many seconds against servers that take no time to answer.</summary>
    public void WaitWithAnswers(double seconds, TimeSpan? patience = null)
    {
        for (var frames = Math.Round(seconds / FrameLength); frames > 0; frames--)
            WaitForAnswers(patience);
    }

    public void MovePointer(Vector2 point) => Play(new InputEvent.PointerMoved(point));

    /// <param name="clicks">2 for the second press of a double click.</param>
    public void Press(Vector2 point, int clicks = 1) =>
        Play(new InputEvent.PointerMoved(point), new InputEvent.PointerButton(IsDown: true, clicks));

    public void Release() => Play(new InputEvent.PointerButton(IsDown: false));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses, moves in a straight line at a person's pace, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(float notches) => Play(new InputEvent.WheelTurned(notches));

    public void Tap(Key key) =>
        Play(new InputEvent.KeyChanged(key, IsDown: true), new InputEvent.KeyChanged(key, IsDown: false));

    public void Type(string text) => Play(new InputEvent.TextTyped(text));

    public void Resize(int width, int height)
    {
        Screen.Size = new(width, height);
        Step();
    }

    /// <summary>Creates a template that is written out in the test; it may name the classes of the test's assembly.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    public SceneObject Create(string markup, Transform? parent = null) =>
        SampleContent
            .Open(System.Reflection.Assembly.GetCallingAssembly())
            .OpenArchive(SampleContent.Pack(("Sample.xml", markup)))
            .Load<Template>("Sample")
            .Create(parent);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Network.Dispose();
        ownFolder?.Dispose();
        Log.FailOnUnexpectedErrors();
    }

    /// <summary>Quits, and starts an empty world in the same surroundings.</summary>
    protected void RenewWorld()
    {
        World.Dispose();
        World = new(World.Platform);
    }

    private void Play(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Input.Post(happened);
        Step();
    }
}
