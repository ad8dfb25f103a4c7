namespace Cubefall.Tools;

/// <summary>How long after the start of a new game each cannon level and rank came, from the first on.</summary>
internal sealed record Timeline(List<TimeSpan> Levels, List<TimeSpan> Ranks)
{
    public static Timeline OfNewGame() => new([TimeSpan.Zero], [TimeSpan.Zero]);

    public static string Format(TimeSpan? time) =>
        time switch
        {
            null => "never",
            { TotalHours: < 3 } early => $"{(int)early.TotalMinutes}:{early.Seconds:00}",
            { } late => $"{late.TotalDays:0.0} d",
        };

    public TimeSpan? Level(int level) => level <= Levels.Count ? Levels[level - 1] : null;

    public TimeSpan? Rank(int rank) => rank <= Ranks.Count ? Ranks[rank - 1] : null;

    /// <summary>Every time at which something new came, in order.</summary>
    public IEnumerable<TimeSpan> Advances() => Levels.Skip(1).Concat(Ranks.Skip(1)).Order();

    /// <summary>Notes what the running game has reached since the last look.</summary>
    public void Look(TimeSpan now)
    {
        while (Levels.Count < Client.Ins.Cannon.UnlockMaxCannonData.Level)
            Levels.Add(now);
        while (Ranks.Count < Client.Ins.Player.OnceMaxRank.Rank)
            Ranks.Add(now);
    }
}
