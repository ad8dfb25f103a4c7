/*
 * Runs the soak trials, either one seed in this process or many seeds in child processes. Without
 * a seed, RunAllSeeds starts this same command once per seed, and each child ends up in RunSeed,
 * which prints its tally and reports failure by its exit code. The parent adds the printed tallies
 * together and turns the failures of all chosen trials into its own exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Cubefall.Tools;

internal sealed class SoakCommand : Command
{
    private static readonly Trial[] trials = [new PlayTrial(), new KillTrial(), new DamageTrial()];

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Run only these trials.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. trials.Select(trial => trial.Name)],
    };

    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Run only this seed, in this process.",
    };

    private readonly Option<bool> isShort = new("--short")
    {
        Description = "A little of each trial, for CI.",
    };

    /// <summary>
    /// At most four by default, and fewer on a smaller machine; Run raises a zero or negative
    /// number to 1.
    /// </summary>
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many seeds run at once.",
        DefaultValueFactory = _ => Math.Min(4, Environment.ProcessorCount),
    };

    public SoakCommand()
        : base("soak", "Try to break the game: play at random, kill it while it saves, and damage its files.")
    {
        only.AcceptOnlyFromAmong([.. trials.Select(trial => trial.Name)]);
        foreach (var option in new Option[] { only, seed, isShort, jobs })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Summing runs the trials one after another, and a failure in one does not stop the next. Any
    /// failure at all makes the exit code 1.
    /// </summary>
    private int Run(ParseResult given)
    {
        var failures = trials
            .Where(trial => given.GetRequiredValue(only).Contains(trial.Name))
            .Sum(trial =>
                given.GetValue(seed) is { } one
                    ? RunSeed(trial, one, given.GetValue(isShort))
                    : RunAllSeeds(trial, given.GetValue(isShort), Math.Max(1, given.GetValue(jobs)))
            );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The tally is printed even when the trial throws, so a failed seed still counts towards the
    /// parent's totals. Errors go to the other stream, apart from the counts.
    /// </summary>
    private static int RunSeed(Trial trial, int seed, bool isShort)
    {
        var tally = new Tally();
        try
        {
            trial.Run(seed, isShort, tally);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(SoakFailure.Describe(failure));
            return 1;
        }
        finally
        {
            Console.Write(tally);
        }
    }

    private int RunAllSeeds(Trial trial, bool isShort, int atOnce)
    {
        string[] form = isShort ? [this.isShort.Name] : [];
        var seeds = Enumerable.Range(1, trial.Seeds(isShort));
        // Seed 3 of the damage trial becomes "soak --only damage --seed 3", with "--short" added
        // for a short run.
        string[][] commandLines =
        [
            .. seeds.Select(each => (string[])[Name, only.Name, trial.Name, seed.Name, $"{each}", .. form]),
        ];
        var (tally, failures, clock) = (new Tally(), 0, Stopwatch.StartNew());

        foreach (var run in ChildRun.All(commandLines, atOnce, needsRealDisk: trial is KillTrial))
        {
            tally.AddPrinted(run.Output);
            if (run.ExitCode == 0)
                continue;
            failures++;
            Console.WriteLine($"FAILED: {string.Join(' ', run.Arguments)}\n{run.Errors}");
        }

        Console.WriteLine(
            $"{trial.Name}: {commandLines.Length - failures} of {commandLines.Length} seeds held, in {clock.Elapsed.TotalSeconds:0} s"
        );
        Console.Write(tally);
        // Goals are judged on the sum over all seeds, and only in a full run. However many were
        // missed, they add one failure.
        if (!isShort && trial.Goals.Where(goal => tally[goal] == 0).ToList() is [_, ..] missed)
        {
            Console.WriteLine($"FAILED: never reached {string.Join(", ", missed)}");
            failures++;
        }
        return failures;
    }
}
