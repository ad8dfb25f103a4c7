namespace GameClient;

/// <summary>The player's wallet and progress.</summary>
public sealed partial class PlayerModule : BaseModule
{
    /// <summary>Seconds of merging that one purchase adds.</summary>
    public const float AUTOCOMPOSE_TIME = 90;

    /// <summary>The most seconds of merging that can be stored up.</summary>
    public const float TimeLimit = 1800;

    /// <summary>The most coins a wallet holds: far beyond what years at the top rank earn, and shown as 10000AE.</summary>
    public const double MostCoin = 1e30;

    private const double StartingCoins = 2000;
    private const int NicknameLength = 8;

    private float autoComposeTime;

    public string Nickname { get; private set; } = "";

    /// <summary>Seconds for which the bench still merges by itself.</summary>
    public float AutoComposeTime
    {
        get => autoComposeTime;
        set => autoComposeTime = Math.Min(value, TimeLimit);
    }

    public bool IsAutoCompose => AutoComposeTime > 0;

    /// <summary>The attack of all cannons on the main field, and 0 elsewhere. Reading it saves the game.</summary>
    public long CurrentATK =>
        RestingBaseManager.Ins.Exists() && WeaponBaseManager.Ins.Exists()
            ? RestingBaseManager.Ins.TotalATK + WeaponBaseManager.Ins.TotalATK
            : 0;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        for (var reader = db.Required("Rank").GetReader(); reader.Read(); )
        {
            var data = new RankData(reader);
            rankDic.Add(data.Rank, data);
        }

        var saved = json[ToJsonKey()].OptObject();
        Coin = saved["Coin"].TakeAmount(StartingCoins, MostCoin);
        Diamond = saved["Diamond"].TakeCount(0);
        CurrentRank = rankDic[saved["CurrentRank"].TakeLevel(rankDic, 1, "rank")];
        OnceMaxRank = rankDic[saved["OnceMaxRank"].TakeLevel(rankDic, 1, "best rank")];
        Nickname = saved["Nickname"].OptString() is { Length: > 0 } name ? name : GetRandomNickname();
        DestroyEnemyNum = saved["DestroyEnemyNum"].TakeCount(0);
        autoComposeTime = saved["autoComposeTime"].TakeAmount(0f, TimeLimit);
        startedAt = SystemModule.NowTimeStamp;
        OfflineTime = saved["OfflineTime"].TakeStamp(startedAt);
        UnSpawnTriggerTimes = saved["UnSpawnTriggerTimes"].TakeCount(0);
        cb();
    }

    public void Ready() => UnSpawnEnemy.EventUnSpawnAll.Register(OnUnSpawnTrigger);

    public void Destroy()
    {
        UnSpawnEnemy.EventUnSpawnAll.Remove(OnUnSpawnTrigger);
        rankDic.Clear();
    }

    public string ToJsonKey() => "ModPlayer";

    public JObject ToJsonValue()
    {
        var section = new JObject
        {
            ["Coin"] = Coin,
            ["Diamond"] = Diamond,
            ["CurrentRank"] = CurrentRank.Rank,
            ["OnceMaxRank"] = OnceMaxRank.Rank,
            ["Nickname"] = Nickname,
            ["DestroyEnemyNum"] = DestroyEnemyNum,
            ["autoComposeTime"] = autoComposeTime,
        };
        if (OfflineTime > 0)
            section["OfflineTime"] = OfflineTime;
        if (UnSpawnTriggerTimes > 0)
            section["UnSpawnTriggerTimes"] = UnSpawnTriggerTimes;
        return section;
    }

    public void Update()
    {
        if (IsAutoCompose)
            AutoComposeTime = Math.Max(0, AutoComposeTime - Clock.Delta);
    }

    public string GetRandomNickname() =>
        new([.. Enumerable.Range(0, NicknameLength).Select(_ => RandomLetter())]);

    private static char RandomLetter() => (char)(Dice.Int(-25, 26) is var n && n < 0 ? 'a' - n : 'A' + n);
}
