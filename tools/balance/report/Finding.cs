namespace Cubefall.Tools;

/// <summary>A target, what was measured for it, and whether that is good enough.</summary>
internal sealed record Finding(string Target, string Figure, bool Holds)
{
    /// <param name="time">None for what never happened.</param>
    public static Finding Between(string target, TimeSpan? time, TimeSpan least, TimeSpan most) =>
        new(target, Timeline.Format(time), time >= least && time <= most);

    public static Finding Within(string target, TimeSpan? time, TimeSpan most) =>
        Between(target, time, TimeSpan.Zero, most);

    /// <summary>A target that has to hold at each of some ranks or stages.</summary>
    public static Finding ForAll(string target, IEnumerable<int> cases, Func<int, bool> holds)
    {
        var all = cases.ToList();
        var misses = all.FindAll(number => !holds(number));
        var where = misses.Count == 0 ? "" : $" (not {string.Join(' ', misses)})";
        return new(target, $"{all.Count - misses.Count} of {all.Count}{where}", misses.Count == 0);
    }
}
