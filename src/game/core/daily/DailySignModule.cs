namespace GameClient;

/// <summary>Diamonds once a day, along a cycle of seven. A missed day does not break the cycle.</summary>
public sealed class DailySignModule : BaseModule
{
    /// <summary>How often a day the dialog may open by itself.</summary>
    public const int DAILYSIGN_SHOW_TIMES_PER_DAY = 2;

    public const int CycleDays = 7;
    public const int VideoFactor = 3;

    private const long OneDay = 86_400;

    private readonly Dictionary<int, int> GemReward = [];

    /// <summary>On while signing is possible.</summary>
    public NotifyMark NotifyMark { get; } = new();

    /// <summary>Days signed in this cycle.</summary>
    public int DayNum { get; private set; }

    /// <summary>A timestamp; 0 for never.</summary>
    public long LastSignTime { get; private set; }

    /// <summary>The dialog has been open since the game started.</summary>
    public bool HasShowDailySign { get; set; }

    /// <summary>The offline reward is on the screen, and the sign-in is not to open over it.</summary>
    public bool isOfflineRewardDialogShow { get; set; }

    /// <summary>How often the dialog has opened by itself today.</summary>
    public int todayDailySignShowCount
    {
        get => EncryptedPrefs.GetInt(nameof(todayDailySignShowCount));
        set => EncryptedPrefs.SetInt(nameof(todayDailySignShowCount), value);
    }

    public DailyStatus DailyStatus =>
        (SystemModule.TodayStart - LastSignTime) switch
        {
            _ when LastSignTime == 0 => DailyStatus.CanGet,
            <= 0 => DailyStatus.AlreadyGet,
            <= OneDay => DailyStatus.CanGet,
            _ => DailyStatus.Break,
        };

    public bool CanSign => DailyStatus != DailyStatus.AlreadyGet;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        GameModule.EventOnTomorrow.Register(OnRefreshInfo);
        foreach (var row in db.Rows("DailySign"))
            GemReward.Add(row[0].AsInt(), row[1].AsInt());

        var saved = json[ToJsonKey()].OptObject();
        LastSignTime = saved["LastSignTime"].TakeStamp(0);
        DayNum = saved["SignDayNum"].TakeCount(0, CycleDays);
        CheckSign();

        NotifyMark.SetParentNotify(Client.Ins.System.MainLeftNotifyMark);
        CheckNotify();
        cb();
    }

    public void Destroy()
    {
        GemReward.Clear();
        NotifyMark.Reset();
    }

    public string ToJsonKey() => "DailySign";

    public JObject ToJsonValue() => new() { ["LastSignTime"] = LastSignTime, ["SignDayNum"] = DayNum };

    /// <summary>Starts the cycle again on the first day after a completed one.</summary>
    public void CheckSign()
    {
        if (DayNum >= CycleDays && CanSign)
            DayNum = 0;
    }

    public int GetReward(int dayNum) => GemReward.GetValueOrDefault(dayNum);

    public void Sign(bool isAdSign)
    {
        LastSignTime = SystemModule.NowTimeStamp;
        DayNum++;
        // Paying saves the game, and the signing with it.
        Client.Ins.Player.GetDiamond(GetReward(DayNum) * (isAdSign ? VideoFactor : 1));
        CheckNotify();
    }

    public void CheckNotify() => NotifyMark.ChangeNotify(CanSign);

    public void RefreshInfo()
    {
        todayDailySignShowCount = 0;
        CheckNotify();
    }

    private void OnRefreshInfo(ClientEvent raised, object[] args) => RefreshInfo();
}
