using System.CommandLine;

namespace Cubefall.Desktop;

internal static class CommandLine
{
    // A settings file holds a few addresses and switches.
    private const int MostSettingsBytes = 1 << 20;

    /// <summary>The options to play with; null when the help or the version was asked for, and has been printed.</summary>
    /// <exception cref="StartFailure">An option is unknown or its value is no good.</exception>
    public static LaunchOptions? Read(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress is kept. By default, in your application-data folder.",
        };
        var size = new Option<string>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size in pixels. By default it fits the screen.",
        };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "A JSON file with the addresses of online services and the host's switches.",
        };

        LaunchOptions? options = null;
        var command = new RootCommand("Cubefall: merge cannons and hold the line.")
        {
            dataFolder,
            size,
            settings,
        };
        command.SetAction(given =>
        {
            options = new(
                FullPath(dataFolder, given.GetValue(dataFolder) ?? DefaultDataFolder()),
                given.GetValue(size) is { } text ? WindowSize.Parse(text) : null,
                given.GetValue(settings) is { } file ? ReadSettings(FullPath(settings, file)) : new()
            );
        });

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new StartFailure($"{first.Message} See --help.");
        parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        return options;
    }

    private static string DefaultDataFolder() =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        )
            is { Length: > 0 } folder
            ? Path.Combine(folder, "Cubefall")
            : throw new StartFailure("This user has no application-data folder. Name one with --data-dir.");

    // The parser takes an unknown option for the missing value of the option before it.
    private static string FullPath(Option option, string path) =>
        string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal)
            ? throw new StartFailure($"{option.Name} needs a path. See --help.")
            : Path.GetFullPath(path);

    private static HostSettings ReadSettings(string path)
    {
        try
        {
            // Refused unread: a device would be read until memory ran out, a pipe for ever, and a huge file for long.
            return HostSettings.Parse(Disk.Current.ReadText(path, MostSettingsBytes));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            throw new StartFailure($"The settings file {path} cannot be used: {failure.Message}");
        }
    }
}
