using System.Diagnostics;

namespace Cubefall.Tools;

/// <summary>This program run again in a process of its own: a process holds only one world at a time.</summary>
internal sealed record ChildRun(string[] Arguments, int ExitCode, string Output, string Errors)
{
    /// <summary>Where Linux keeps files in memory. The game flushes every save, and a long game makes a great many.</summary>
    private const string MemoryFolder = "/dev/shm";

    /// <summary>Runs each command line, that many at once, and gives the runs as they end.</summary>
    public static IEnumerable<ChildRun> All(
        IEnumerable<string[]> commandLines,
        int atOnce,
        bool needsRealDisk = false
    )
    {
        List<Task<ChildRun>> running = [];
        using var waiting = commandLines.GetEnumerator();
        while (true)
        {
            while (running.Count < atOnce && waiting.MoveNext())
                running.Add(Run(waiting.Current, needsRealDisk));
            if (running.Count == 0)
                yield break;
            var ended = Task.WhenAny(running).Result;
            running.Remove(ended);
            yield return ended.Result;
        }
    }

    private static async Task<ChildRun> Run(string[] arguments, bool needsRealDisk)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildRun).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!needsRealDisk && Directory.Exists(MemoryFolder))
            start.Environment["TMPDIR"] = MemoryFolder;

        using var process = Process.Start(start)!;
        var (output, errors) = (
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        return new(arguments, process.ExitCode, await output, await errors);
    }
}
