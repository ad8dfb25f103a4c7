/*
 * Starts the program as a separate process and lets a test signal it, measure it and collect its
 * ending. The constructor builds the command and its environment and begins reading both output
 * streams; WaitForEnd joins the exit code with what those reads gathered. Dispose kills a program
 * that still runs, so a test that wants its own exit code calls WaitForEnd first.
 */
using System.Diagnostics;

namespace Cubefall.Driver;

/// <summary>One run of the real program.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(IEnumerable<string> arguments, Launch? launch = null)
    {
        launch ??= new();
        string[] command = launch.Published is { } program
            ? [program, .. arguments]
            : ["dotnet", Path.Combine(launch.ProgramFolder, "cubefall.dll"), .. arguments];
        // Tests that were started in the background would hand down their deafness to Ctrl-C.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal=INT", .. command];

        var start = Tool.Describe(launch.Desktop?.Display, command[0], command[1..]);
        // LC_ALL and LC_MESSAGES outrank LANG, so values inherited from the developer's shell
        // would hide the language set below.
        start.Environment["LC_ALL"] =
            start.Environment["LC_MESSAGES"] =
            start.Environment["SDL_VIDEODRIVER"] =
                null;
        start.Environment["LANG"] = launch.Language;
        start.Environment["SDL_AUDIODRIVER"] = launch.SoundFile is null ? "none" : "disk";
        start.Environment["SDL_DISKAUDIOFILE"] = launch.SoundFile;

        process = Process.Start(start)!;
        // Both pipes are drained from the start, because a program that fills an unread pipe stops
        // and waits.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    public TimeSpan ProcessorTime => Fresh.TotalProcessorTime;

    /// <summary>The most bytes that it has had in memory at once.</summary>
    public long PeakMemory => Fresh.PeakWorkingSet64;

    private Process Fresh
    {
        get
        {
            // Process caches these figures, so without this a later reading could repeat an
            // earlier one.
            process.Refresh();
            return process;
        }
    }

    public void Signal(string name) => Tool.Signal(process, name);

    /// <summary>At once, and with no warning.</summary>
    public void Kill() => process.Kill();

    public Ending WaitForEnd()
    {
        Eventually.True(() => HasEnded);
        return new(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, so this keeps Dispose from returning while the program
        // still runs.
        process.WaitForExit();
        process.Dispose();
    }

    public sealed record Ending(int ExitCode, string Output, string Errors)
    {
        public static readonly Ending Clean = new(0, "", "");
    }
}
