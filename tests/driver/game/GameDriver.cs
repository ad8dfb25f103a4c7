namespace Cubefall.Driver;

/// <summary>The real game from its first scene on, under a <see cref="FakeHost"/>.</summary>
public sealed partial class GameDriver : WorldDriver
{
    private readonly DriverOptions options;

    private GameDriver(DriverOptions? options)
        : base(options)
    {
        this.options = options ?? new();
        Open();
    }

    public FakeHost Host { get; } = new();

    public string SavePath => Path.Combine(World.Platform.DataFolder, SaveFile.Name);

    /// <summary>The save as it is on disk now.</summary>
    public JObject Saved => JObject.Parse(File.ReadAllText(SavePath))!;

    public int SavedDiamonds => Saved["ModPlayer"]["Diamond"].AsInt();
    public double SavedCoins => Saved["ModPlayer"]["Coin"].AsDouble();

    /// <summary>Plays until the main scene runs. With no save it is a new game, tutorial and all.</summary>
    /// <param name="prepare">Runs before the first frame, to script the host or to store preferences.</param>
    public static GameDriver Start(
        JObject? save = null,
        DriverOptions? options = null,
        Action<GameDriver>? prepare = null
    )
    {
        var game = Launch(save, options);
        try
        {
            prepare?.Invoke(game);
            game.WaitForScene(GameUIInterface.SCENE_MAIN);
            return game;
        }
        catch
        {
            // Otherwise every later test would fail for want of a world.
            game.World.Dispose();
            throw;
        }
    }

    /// <summary>The game before its first frame.</summary>
    public static GameDriver Launch(JObject? save = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        if (save is not null)
            File.WriteAllText(game.SavePath, save.ToString());
        return game;
    }

    /// <summary>Quits, lets time pass, and starts again on the same data folder.</summary>
    /// <param name="whileAway">Runs when the old game has quit, and before the new one's first frame.</param>
    public void Restart(TimeSpan away = default, Action? whileAway = null)
    {
        RenewWorld();
        Time.Now += away;
        whileAway?.Invoke();
        Open();
        WaitForScene(GameUIInterface.SCENE_MAIN);
    }

    /// <summary>Plays until that scene runs and the loading board has gone.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => Scenes.CurrentName == name && !IsShowing<LoadBoard>());

    public bool IsShowing<T>()
        where T : Component => AllShowing<T>().Any();

    /// <summary>The one active component of that class.</summary>
    public T Showing<T>()
        where T : Component =>
        AllShowing<T>().ToList() switch
        {
            [var only] => only,
            var all => throw new InvalidOperationException($"{all.Count} of {typeof(T).Name} are showing."),
        };

    public IEnumerable<T> AllShowing<T>()
        where T : Component => Scenes.ActiveObjects.SelectMany(found => found.Components.OfType<T>());

    /// <summary>Whether some label or tip shows exactly that text.</summary>
    public bool Reads(string text) => AllShowing<Text>().Any(label => label.Value == text);

    private void Open()
    {
        HostSettings.Current = options.HostSettings;
        HostLink.Attach(options.UsesDesktopHost ? new DesktopHost(options.HostSettings) : Host);
        Scenes.Load(GameContent.FirstScene);
    }
}
