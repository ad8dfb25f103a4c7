namespace GameClient;

/// <summary>
/// The game's timestamps: whole seconds on the local wall clock since 1970-01-01 08:00. Saves hold them, so the
/// scale is fixed; it is Unix time only at UTC+8.
/// </summary>
public static class DateTimeExt
{
    public static readonly DateTime BaseDataTime = new(1970, 1, 1, 8, 0, 0);

    public static long ToTimeStamp(this DateTime dateTime) =>
        (dateTime - BaseDataTime).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long timeStamp) => BaseDataTime.AddSeconds(timeStamp);

    public static long GetDayStart(long timestamp) => timestamp.ToDateTime().Date.ToTimeStamp();

    /// <summary>From 1 for Monday to 7 for Sunday.</summary>
    public static int GetDayOfWeek(this DateTime dateTime) =>
        dateTime.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)dateTime.DayOfWeek;

    /// <summary>The seconds that have passed since then.</summary>
    public static long GetTimeSpan(long timeStamp) => SystemModule.NowTimeStamp - timeStamp;

    /// <summary>Today at a time written as "08:30".</summary>
    public static long GetTimestampFromString(string timeString) =>
        timeString.Split(':') is [var hours, var minutes, ..]
            ? SystemModule.TodayStart
                + int.Parse(hours) * TimeSpan.SecondsPerHour
                + int.Parse(minutes) * TimeSpan.SecondsPerMinute
            : throw new FormatException($"\"{timeString}\" is not a time of day.");
}
