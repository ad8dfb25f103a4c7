/*
 * Keeps counts by name, and reads back with AddPrinted the lines that ToString writes.
 */
namespace Cubefall.Tools;

/// <summary>How often each thing happened. A child process hands it up by printing it.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, long> counts = new(StringComparer.Ordinal);

    public long this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what, long times = 1) => counts[what] = this[what] + times;

    /// <summary>
    /// Trimming removes the padding and the split stops at the first space, so "12 starts on a full
    /// disk" adds 12 to the whole name. Lines without a leading number are skipped.
    /// </summary>
    public void AddPrinted(string printed)
    {
        foreach (var line in printed.Split('\n', StringSplitOptions.TrimEntries))
            if (line.Split(' ', 2) is [var number, var what] && long.TryParse(number, out var times))
                Add(what, times);
    }

    public override string ToString() =>
        string.Concat(counts.Select(count => $"{count.Value, 10} {count.Key}\n"));
}
