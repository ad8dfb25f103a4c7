namespace GameClient;

/// <summary>The hours of the week in which house adverts are hidden. Sunday is day 0.</summary>
/// <param name="window">[[first day, last day], [first hour, the hour at which they return]].</param>
public sealed class AdShowTime(JArray window)
{
    private static readonly List<int> allWeekDays = [1, 2, 3, 4, 5, 6, 0];

    public int StartDay { get; } = window[0][0].AsInt();
    public int EndDay { get; } = window[0][1].AsInt();
    public int StartHour { get; } = window[1][0].AsInt();
    public int EndHour { get; } = window[1][1].AsInt();

    public List<int> weekDays { get; private set; } = [];

    public bool IsShow
    {
        get
        {
            GetWeekDays(StartDay, EndDay);
            var now = Clock.LocalNow;
            return !weekDays.Contains((int)now.DayOfWeek) || now.Hour < StartHour || now.Hour >= EndHour;
        }
    }

    /// <summary>Fills <see cref="weekDays"/>, Monday first. An end that is no day stands for Sunday.</summary>
    public void GetWeekDays(int startDay, int endDay)
    {
        var (start, end) = (allWeekDays.IndexOf(startDay), allWeekDays.IndexOf(endDay) + 1);
        weekDays = end > start ? allWeekDays[start..end] : [.. allWeekDays[..end], .. allWeekDays[start..]];
    }
}
