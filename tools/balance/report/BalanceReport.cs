/*
 * Writes a trial's results to the console: first a table of when each level and rank came, if any
 * outcome has a timeline, then a line for each target with the figures that the seeds gave.
 */
namespace Cubefall.Tools;

internal static class BalanceReport
{
    /// <summary>Prints a trial's outcomes, with a column for each seed.</summary>
    public static void Print(string trial, IReadOnlyList<Outcome> seeds)
    {
        Console.WriteLine($"\n{trial}");
        PrintTimelines([.. seeds.Select(seed => seed.Timeline).OfType<Timeline>()]);
        foreach (var target in seeds.SelectMany(seed => seed.Findings).GroupBy(finding => finding.Target))
        {
            // One seed that misses is enough for a MISS, whatever the others show.
            var verdict = target.All(finding => finding.Holds) ? "ok" : "MISS";
            var figures = string.Join(" | ", target.Select(finding => finding.Figure));
            Console.WriteLine($"  {verdict, -4} {target.Key}: {figures}");
        }
    }

    private static void PrintTimelines(List<Timeline> seeds)
    {
        if (seeds.Count == 0)
            return;
        PrintRow("", Columns((_, seed) => $"level/{seed}"), Columns((_, seed) => $"rank/{seed}"));
        var last = seeds.Max(times => Math.Max(times.Levels.Count, times.Ranks.Count));
        // Timelines start with level 1 and rank 1 at time zero, so the rows begin at 2. The
        // longest list sets the end, and shorter ones show a dash.
        for (var number = 2; number <= last; number++)
            PrintRow(
                $"{number}",
                Columns((times, _) => Cell(times.Level(number))),
                Columns((times, _) => Cell(times.Rank(number)))
            );

        string Columns(Func<Timeline, int, string> cell) =>
            string.Concat(seeds.Select((times, index) => $"{cell(times, index + 1), 9}"));
    }

    private static string Cell(TimeSpan? time) => time is null ? "-" : Timeline.Format(time);

    private static void PrintRow(string number, string levels, string ranks) =>
        Console.WriteLine($"{number, 4}{levels}   {ranks}");
}
