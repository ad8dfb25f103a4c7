namespace Cubefall.Driver;

public static partial class Saves
{
    private static long StartTime => new DriverOptions().Now.DateTime.ToTimeStamp();

    public static JObject BackAfterAnHour() => Settled.WithAbsence(seconds: 3600);

    public static JObject WithAbsence(this JObject save, long seconds) =>
        save.With("ModPlayer", "OfflineTime", StartTime - seconds);

    /// <summary>That many days of the cycle are signed, the last of them yesterday.</summary>
    public static JObject WithSignedDays(this JObject save, int days) =>
        save.With("DailySign", "LastSignTime", StartTime - 86_400).With("DailySign", "SignDayNum", days);
}
