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

    /// <summary>Makes this process a <see cref="TrialProcess"/>.</summary>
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
        var outcome = trials[given.GetRequiredValue(only)[0]](options with { Seed = seed });
        Console.WriteLine(JsonSerializer.Serialize(outcome));
        return 0;
    }

    private int PlayAll(ParseResult given)
    {
        var games = (
            from trial in trials.Keys.Intersect(given.GetRequiredValue(only))
            from seed in Enumerable.Range(1, given.GetValue(seeds))
            select new TrialProcess(trial, seed, given.GetValue(content))
        ).ToList();
        var outcomes = new Outcome[games.Count];
        Parallel
            .ForAsync(
                0,
                games.Count,
                new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(jobs) },
                async (index, _) => outcomes[index] = await games[index].Play()
            )
            .Wait();

        foreach (var trial in games.Zip(outcomes).GroupBy(game => game.First.Trial, game => game.Second))
            BalanceReport.Print(trial.Key, [.. trial]);
        var holds = outcomes.All(outcome => outcome.Findings.All(finding => finding.Holds));
        Console.WriteLine(holds ? "\nEvery target holds." : "\nA target is missed.");
        return holds ? 0 : 1;
    }
}
