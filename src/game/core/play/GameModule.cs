namespace GameClient;

/// <summary>What concerns the whole game: the mode, the boosts and buffs, and the turn of the day.</summary>
public sealed partial class GameModule : BaseModule
{
    /// <summary>Raised once when the local day has changed, however many days have passed.</summary>
    public static readonly ClientEvent EventOnTomorrow = new();

    private const long LastSecondOfDay = 86_399;
    private const float DayCheckInterval = 2;

    public GameMode Mode { get; set; }

    /// <summary>A scene switch is under way, during which nothing is saved.</summary>
    public bool IsLoadingScene { get; set; }

    /// <summary>The timestamp of the last second of the day that the daily counters belong to.</summary>
    public long TodayTime235959 { get; private set; }

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        var saved = json[ToJsonKey()].OptObject();
        doubleSpeedTime = saved["doubleSpeedTime"].TakeAmount(0f, TimeLimit);
        fiveCoinTime = saved["fiveCoinTime"].TakeAmount(0f, TimeLimit);
        TodayTime235959 = saved["LastExitGameTime"].TakeStamp(SystemModule.TodayStart + LastSecondOfDay);
        Client.Ins.Timer.AddUpdateTimer(DayCheckInterval, () => isTomorrow());
        cb();
    }

    public string ToJsonKey() => "ModGame";

    public JObject ToJsonValue() =>
        new()
        {
            ["doubleSpeedTime"] = doubleSpeedTime,
            ["fiveCoinTime"] = fiveCoinTime,
            ["LastExitGameTime"] = TodayTime235959,
        };

    /// <summary>Begins the new day if there is one, and says whether there was.</summary>
    public bool isTomorrow()
    {
        var start = SystemModule.TodayStart;
        if (start < TodayTime235959)
            return false;

        TodayTime235959 = start + LastSecondOfDay;
        EventOnTomorrow.Trigger();
        Client.Ins.DailyGift.FreeNum = DailyGiftModule.FreeNumAtRollover;
        return true;
    }
}
