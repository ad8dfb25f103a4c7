/*
 * Runs the balance trials and reports whether their targets hold, in one of two modes chosen by
 * the hidden seed option. Without a seed, PlayAll builds a command line for each pair of trial and
 * seed, hands them to ChildRun and gathers the outcomes. With a seed, PlayOne plays a single trial
 * in this process and writes its outcome to standard output as JSON, which OutcomeOf reads back in
 * the parent. The parent exits with 0 only if every finding holds.
 */
using System.CommandLine;
using System.Text.Json;
using Cubefall.Driver;

namespace Cubefall.Tools;

internal sealed class BalanceCommand : Command
{
    /// <summary>The longest first, so that the others fill the time beside it.</summary>
    private static readonly OrderedDictionary<string, Func<DriverOptions, Outcome>> trials = new()
    {
        ["long-game"] = LongGameTrial.Run,
        ["opening"] = OpeningTrial.Run,
        ["stranded"] = StrandedTrial.Run,
        ["bosses"] = BossTrial.Run,
        ["stages"] = StageTrial.Run,
        ["duels"] = DuelTrial.Run,
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Run only these trials.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. trials.Keys],
    };

    private readonly Option<int> seeds = Count("--seeds", "How many games each trial plays.", 3);
    private readonly Option<int> jobs = Count("--jobs", "How many games are played at once.", 4);
    private readonly Option<DirectoryInfo> content = SourceContent.NewOption();

    /// <summary>Makes this the <see cref="ChildRun"/> that plays one trial, and prints its outcome as JSON.</summary>
    private readonly Option<int?> seed = new("--seed") { Hidden = true };

    public BalanceCommand()
        : base("balance", "Let a bot play the game, and hold its pace against the targets.")
    {
        only.AcceptOnlyFromAmong([.. trials.Keys]);
        foreach (var option in new Option[] { only, seeds, jobs, content, seed })
            Add(option);
        SetAction(given => given.GetValue(seed) is { } one ? PlayOne(given, one) : PlayAll(given));
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };
        // Only a number below 1 is rejected here, as in --seeds 0. Text that is no number fails
        // TryParse and is left to the option's own parsing.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private int PlayOne(ParseResult given, int seed)
    {
        using var source = given.GetValue(content) is { } edited ? new SourceContent(edited.FullName) : null;
        var options = source?.Options ?? new() { Resources = GameContent.Open() };
        // Only the first name counts, since PlayAll passes a single trial along with each seed.
        var outcome = trials[given.GetRequiredValue(only)[0]](options with { Seed = seed });
        Console.WriteLine(JsonSerializer.Serialize(outcome));
        return 0;
    }

    private int PlayAll(ParseResult given)
    {
        string[] source = given.GetValue(content) is { } edited ? [content.Name, edited.FullName] : [];
        // Intersect keeps the order of trials and drops repeats, so --only duels opening with two
        // seeds gives opening 1, opening 2, duels 1, duels 2. The list has to be built once,
        // because its Line arrays later serve as dictionary keys, and arrays are equal only by
        // reference.
        var games = (
            from trial in trials.Keys.Intersect(given.GetRequiredValue(only))
            from number in Enumerable.Range(1, given.GetValue(seeds))
            select (Trial: trial, Line: (string[])[Name, only.Name, trial, seed.Name, $"{number}", .. source])
        ).ToList();
        var outcomes = ChildRun
            .All(games.Select(game => game.Line), given.GetValue(jobs))
            .ToDictionary(run => run.Arguments, OutcomeOf);

        foreach (var trial in games.GroupBy(game => game.Trial, game => outcomes[game.Line]))
            BalanceReport.Print(trial.Key, [.. trial]);
        var holds = outcomes.Values.All(outcome => outcome.Findings.All(finding => finding.Holds));
        Console.WriteLine(holds ? "\nEvery target holds." : "\nA target is missed.");
        return holds ? 0 : 1;
    }

    private static Outcome OutcomeOf(ChildRun run)
    {
        var line = string.Join(' ', run.Arguments);
        Console.Error.Write($"played {line}\n{run.Errors}");
        // A failed run becomes a finding that does not hold, so it appears in the report and turns
        // the exit code to 1, while the other games still count.
        return run.ExitCode == 0
            ? JsonSerializer.Deserialize<Outcome>(run.Output)!
            : new([new("plays without an error", $"not in {line}", Holds: false)]);
    }
}
