namespace GameClient;

/// <summary>The player's standing in duels, the rewards for climbing, and who is to be fought.</summary>
public sealed partial class BattleModule : BaseModule
{
    private const int StartingScore = 200;

    /// <summary>All who stand lower count as this, and their climbing earns nothing.</summary>
    private const int LastRanking = 20000;

    /// <summary>After a reward, climbing is counted from a multiple of this.</summary>
    private const int MilestoneStep = 50;

    private readonly List<BattleData> battleList = [];

    /// <summary>On while a challenger waits.</summary>
    public NotifyMark ChallengeMark { get; } = new();

    /// <summary>As of the last duel; the others' drift does not change it.</summary>
    public int CurrentRanking { get; private set; }

    /// <summary>The ranking from which the way to the next reward is counted.</summary>
    public int OnceRewardRanking { get; private set; }

    /// <summary>Places climbed towards the next reward.</summary>
    public int ChangingRanking { get; private set; }

    public int CurrentScore { get; private set; }

    /// <summary>The band of <see cref="CurrentRanking"/>.</summary>
    public BattleData? CurBattleData { get; private set; }

    /// <summary>The opponent, from before the duel's scene loads until its result is in.</summary>
    public MatchPlayerInfo? CurMatchPlayer { get; set; }

    public MatchPlayerInfo? ChallengePlayer { get; private set; }

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        battleList.AddRange(db.Rows("Battle").Select(row => new BattleData(row)));

        var saved = json[ToJsonKey()].OptObject();
        CurrentScore = saved["CurrentScore"].TakeCount(StartingScore);
        ChangingRanking = saved["ChangingRanking"].TakeCount(0);
        Client.Ins.LeaderBoard.GetLeaderBoard(
            (_, ranking) =>
            {
                CurrentRanking = saved["CurrentRanking"].TakeCount(ranking);
                OnceRewardRanking = saved["OnceRewardRanking"].TakeCount(ranking);
            }
        );
        CurBattleData = GetBattleData(CurrentRanking);
        cb();
    }

    public void Destroy()
    {
        battleList.Clear();
        ChallengeMark.Reset();
    }

    public string ToJsonKey() => "ModBattle";

    public JObject ToJsonValue() =>
        new()
        {
            ["CurrentRanking"] = CurrentRanking,
            ["CurrentScore"] = CurrentScore,
            ["ChangingRanking"] = ChangingRanking,
            ["OnceRewardRanking"] = OnceRewardRanking,
        };

    public BattleData? GetBattleData(int _currentRanking)
    {
        var ranking = Math.Min(_currentRanking, LastRanking);
        return battleList.Find(band => band.MaxRanking < ranking && ranking <= band.MinRanking);
    }

    public bool IsCanGetReward() => ChangingRanking >= CurBattleData?.RankingSpan;

    /// <summary>Pays one reward, due or not.</summary>
    public void GetBattleReward()
    {
        if (CurBattleData is not { } band)
            return;
        ChangingRanking -= band.RankingSpan;
        OnceRewardRanking = (int)MathF.Ceiling((float)CurrentRanking / MilestoneStep) * MilestoneStep;
        Client.Ins.Player.GetDiamond(band.RewardDiamond);
    }

    public void DoAIChallenge()
    {
        ChallengePlayer = Client.Ins.LeaderBoard.MatchPlayer();
        CheckNotify();
    }

    public void DefuseAIChallenge()
    {
        ChallengePlayer = null;
        CheckNotify();
    }

    public void CheckNotify() => ChallengeMark.ChangeNotify(ChallengePlayer is not null);
}
