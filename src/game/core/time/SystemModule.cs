namespace GameClient;

/// <summary>The calendar, on the scale of <see cref="DateTimeExt"/>, and the loose settings of the "Misc" table.</summary>
public sealed class SystemModule : BaseModule
{
    private readonly Dictionary<string, string> miscDict = [];

    public static long NowTimeStamp => Clock.LocalNow.ToTimeStamp();
    public static DateTime NowTime => NowTimeStamp.ToDateTime();
    public static int CurrentYear => NowTime.Year;
    public static int CurrentMonth => NowTime.Month;
    public static int CurrentDay => NowTime.Day;
    public static long TodayStart => DateTimeExt.GetDayStart(NowTimeStamp);
    public static long WeekStart => MondayOf(NowTime).ToTimeStamp();

    /// <summary>Seconds since Monday began.</summary>
    public static int TicksSiceWeek
    {
        get
        {
            var now = NowTime;
            return (int)(now - MondayOf(now)).TotalSeconds;
        }
    }

    /// <summary>The red dot of the main board's left menu, and the parent of those inside it.</summary>
    public NotifyMark MainLeftNotifyMark { get; } = new();

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        foreach (var row in db.Rows("Misc"))
            miscDict.Add(row[0].AsString(), row[1].AsString());
        cb();
    }

    public void Destroy()
    {
        miscDict.Clear();
        MainLeftNotifyMark.Reset();
    }

    public string GetMiscValue(string key) => miscDict.GetValueOrDefault(key, "");

    /// <summary>A value that is missing or of another type is logged, and gives the type's default.</summary>
    public T? GetMiscValue<T>(string key)
    {
        try
        {
            return (T)Convert.ChangeType(GetMiscValue(key), typeof(T));
        }
        catch (Exception failure)
            when (failure is FormatException or InvalidCastException or OverflowException)
        {
            Log.Error($"MiscValue: {key} not found!");
            return default;
        }
    }

    private static DateTime MondayOf(DateTime time) => time.Date.AddDays(1 - time.GetDayOfWeek());
}
