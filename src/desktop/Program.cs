namespace Cubefall.Desktop;

internal static class Program
{
    private const int RefusedExitCode = 1;

    private static int Main(string[] arguments)
    {
        var log = new TextLog(Console.Error);
        try
        {
            return CommandLine.Read(arguments) is { } options ? Play(options, log) : 0;
        }
        catch (Exception failure)
        {
            var isForeseen = failure is StartFailure or ContentException;
            var reason = isForeseen ? failure.Message.ReplaceLineEndings(" ") : failure.ToString();
            log.Write(LogLevel.Error, reason);
            // A game started from a menu has nowhere to print to, and would seem to do nothing.
            if (isForeseen)
                RefusalBox.Show(reason, RefusedExitCode);
            return RefusedExitCode;
        }
    }

    /// <returns>The exit code: not 0 when the progress could not be saved at the end.</returns>
    private static int Play(LaunchOptions options, ILogSink log)
    {
        var content = FirstContent.Read(
            GameContent.Open,
            [
                (GameContent.FirstScene, typeof(Scene)),
                (MainWindow.Icon, typeof(Sprite)),
                .. UI.ModMenu.FirstShown,
            ]
        );
        using var quit = new QuitRequest();
        using var claim = DataFolderClaim.Take(options.DataFolder);
        Display.Connect();
        using var window = new MainWindow(options.Size ?? Display.FittingSize(), quit);
        using var speakers = new Speakers(log);

        // Disposing of the world is the game's quit, so progress is saved even when a frame throws.
        using var world = new World(
            new()
            {
                Time = TimeProvider.System,
                Random = new(),
                Screen = window,
                Device = new DesktopDevice(quit),
                Audio = speakers,
                Log = log,
                Resources = content.GetAwaiter().GetResult(),
                ShippedFolder = GameContent.ShippedFolder,
                DataFolder = options.DataFolder,
                Disk = new ClaimedDisk(claim),
            }
        );
        window.MinimisedChanged += speakers.SetPaused;
        HostSettings.Current = options.Settings;
        GameClient.HostLink.Attach(new DesktopHost(options.Settings));
        Scenes.Load(GameContent.FirstScene);
        window.Run();
        world.Dispose();
        return world.ExitCode;
    }
}
