using System.Diagnostics;
using System.Text.Json;

namespace Cubefall.Tools;

/// <summary>One trial with one seed. A process holds one world at a time, so each gets a process of its own.</summary>
internal sealed record TrialProcess(string Trial, int Seed, DirectoryInfo? Content)
{
    /// <summary>Where Linux keeps files in memory. The game flushes every save, and a long game makes a great many.</summary>
    private const string MemoryFolder = "/dev/shm";

    public async Task<Outcome> Play()
    {
        string[] content = Content is null ? [] : ["--content", Content.FullName];
        var program = typeof(TrialProcess).Assembly.Location;
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "balance", "--only", Trial, "--seed", $"{Seed}", .. content]
        )
        {
            RedirectStandardOutput = true,
        };
        if (Directory.Exists(MemoryFolder))
            start.Environment["TMPDIR"] = MemoryFolder;

        using var process = Process.Start(start)!;
        var answer = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Console.Error.WriteLine($"played {Trial}, seed {Seed}");
        // A game that throws, or logs an error, has told why on standard error.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Outcome>(answer)!
            : new([new("plays without an error", $"not with seed {Seed}", Holds: false)]);
    }
}
