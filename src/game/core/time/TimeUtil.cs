namespace GameClient;

public static class TimeUtil
{
    /// <summary>Seconds as "05:09", and from an hour on as "01:02:03".</summary>
    public static string GetSimpleFormatTime(float time)
    {
        var (hours, rest) = Math.DivRem((int)time, 3600);
        var (minutes, seconds) = Math.DivRem(rest, 60);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Unix seconds as a date and time in UTC.</summary>
    public static string FormatTime(long timestamp, string? format = null) =>
        DateTime.UnixEpoch.AddSeconds(timestamp).ToString(format ?? "yyyy-MM-dd HH:mm:ss");
}
