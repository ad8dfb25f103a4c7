namespace GameClient;

/// <summary>A time of today, or a number of seconds from now.</summary>
public sealed class NotificationTime
{
    private const int Unset = -1;

    public int Hour { get; set; } = Unset;
    public int Minute { get; set; } = Unset;
    public int Second { get; set; } = Unset;

    /// <summary>Unless it is 0, this counts in place of the time of day.</summary>
    public int AddSecond { get; set; }

    /// <summary>The local time. An unset hour becomes the present one, and unset minutes and seconds 0.</summary>
    public DateTime ToDateTime()
    {
        var now = Clock.LocalNow;
        if (AddSecond != 0)
            return now.AddSeconds(AddSecond);
        Hour = Hour == Unset ? now.Hour : Hour;
        Minute = Minute == Unset ? 0 : Minute;
        Second = Second == Unset ? 0 : Second;
        return now.Date + new TimeSpan(Hour, Minute, Second);
    }

    public long ToTimeMillis() =>
        new DateTimeOffset(ToDateTime(), Clock.Zone.GetUtcOffset(Clock.UtcNow)).ToUnixTimeMilliseconds();
}
