/*
 * Runs the chosen benches one after another, prints their readings as rows of one table and makes
 * the exit code from them.
 */
using System.CommandLine;
using Cubefall.Driver;

namespace Cubefall.Tools;

internal sealed class BenchCommand : Command
{
    /// <summary>
    /// The keys are also the values that --only accepts and, in this order, its default, so a new
    /// bench needs only an entry here.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> benches = new()
    {
        ["frames"] = FrameBench.Run,
        ["simulation"] = SimulationBench.Run,
        ["process"] = ProcessBench.Run,
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Measure only these.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. benches.Keys],
    };

    public BenchCommand()
        : base("bench", "Measure the game beside a bare loop, and fail if it misses a target.")
    {
        only.AcceptOnlyFromAmong([.. benches.Keys]);
        Add(only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var hasFailed = false;
        Console.WriteLine(Reading.Heading);
        foreach (var name in given.GetRequiredValue(only))
        {
            // A skipped bench leaves hasFailed alone, so the command can still return 0 with these
            // figures unmeasured.
            if (name == "process" && Tool.ReasonToSkip is { } reason)
            {
                Console.WriteLine($"Start, memory, minimised and without focus were NOT MEASURED. {reason}");
                continue;
            }
            foreach (var reading in benches[name]())
            {
                Console.WriteLine(reading);
                // A miss doesn't stop the run, so the later rows are still printed.
                hasFailed |= !reading.IsMet;
            }
        }
        return hasFailed ? 1 : 0;
    }
}
