namespace GameClient;

/// <summary>The challenge stages, one for each cannon level, and the day's free tries at them.</summary>
public sealed class SecretModule : BaseModule
{
    private readonly OrderedDictionary<int, SecretPointData> rows = [];
    private readonly OrderedDictionary<int, SecretPointInfo> stages = [];

    /// <summary>Stages up to this one are open from the start, and a cannon of this level reveals the mode.</summary>
    public int OpenLv { get; } = 6;

    /// <summary>The stage being played.</summary>
    public int CurrentPointLv { get; set; }

    public int DayFreeChallengeNum { get; } = 3;

    /// <summary>The tries left today.</summary>
    public int FreeChallengeNum { get; set; }

    public IReadOnlyDictionary<int, SecretPointData> SecretPointDataDic => rows;
    public IReadOnlyDictionary<int, SecretPointInfo> SecretPointInfoDic => stages;

    public int MaxLv => rows.Count;

    /// <summary>The main board offers the mode.</summary>
    public bool IsRevealed => Client.Ins.Cannon.UnlockMaxCannonData.Level >= OpenLv;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        GameModule.EventOnTomorrow.Register(OnRefreshInfo);
        foreach (var data in db.Rows("Secret").Select(row => new SecretPointData(row)))
            rows.Add(data.Level, data);

        // By level, so that a patch which adds or removes stages costs the player no pass.
        var saved = json[ToJsonKey()].OptObject();
        var entries = saved["SecretPointInfos"]
            .OptArray()
            .OfType<JObject>()
            .ToLookup(SecretPointInfo.LevelOf);
        foreach (var (level, data) in rows)
            stages.Add(level, entries[level].FirstOrDefault() is { } entry ? new(data, entry) : new(data));
        FreeChallengeNum = saved["FreeChallengeNum"].TakeCount(DayFreeChallengeNum);
        cb();
    }

    public string ToJsonKey() => "ModSecret";

    public JObject ToJsonValue() =>
        new()
        {
            ["SecretPointInfos"] = new JArray(stages.Values.Select(stage => stage.ToJsonValue())),
            ["FreeChallengeNum"] = FreeChallengeNum,
        };

    public SecretPointData? GetSecretPointData(int level) => rows.GetValueOrDefault(level);

    public SecretPointInfo? GetSecretPointInfo(int level) => stages.GetValueOrDefault(level);

    public SecretPointInfo? GetCurrentPointInfo() => GetSecretPointInfo(CurrentPointLv);

    public bool isPointCanIn(int level) => GetSecretPointInfo(level)?.State == PointState.CanIn;

    public int GetPassCount() => stages.Values.Count(stage => stage.State == PointState.Pass);

    /// <summary>Opens the stages whose cannons have been unlocked, and saves.</summary>
    public void RefreshInfo()
    {
        foreach (var stage in stages.Values)
            if (stage is { State: PointState.Lock, IsCannonUnlocked: true })
                stage.State = PointState.CanIn;
        Client.Ins.Save();
    }

    /// <summary>Refills the tries.</summary>
    public void Refresh() => FreeChallengeNum = DayFreeChallengeNum;

    private void OnRefreshInfo(ClientEvent raised, object[] args) => Refresh();
}
