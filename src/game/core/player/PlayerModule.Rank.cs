namespace GameClient;

public sealed partial class PlayerModule
{
    /// <summary>The rank at which the tutorial points out the shop.</summary>
    public const int TOTURIAL_RANK = 5;

    /// <summary>Raised by every kill for as long as the rank can go up.</summary>
    public static readonly ClientEvent EventOnCanUpgradeRank = new();

    /// <summary>Carries whether the rank went up, and the new <see cref="RankData"/>.</summary>
    public static readonly ClientEvent EventOnRankChange = new();

    /// <summary>The moment for the tutorial to point out the shop.</summary>
    public static readonly ClientEvent EventOnOpenShop = new();

    private readonly Dictionary<int, RankData> rankDic = [];

    /// <summary>On while the rank can go up.</summary>
    public NotifyMark NotifyMark { get; } = new();

    public RankData CurrentRank { get; private set; } = null!;

    /// <summary>The best rank ever reached.</summary>
    public RankData OnceMaxRank { get; private set; } = null!;

    /// <summary>The last step up led to a rank that had been reached, and paid for, before.</summary>
    public bool IsAlreadyGetReward { get; private set; }

    /// <summary>Kills since the last change of rank or the last lost boss fight.</summary>
    public int DestroyEnemyNum { get; private set; }

    /// <summary>Field clears since the last change of rank.</summary>
    public int UnSpawnTriggerTimes { get; private set; }

    /// <summary>The kills as a share of those that the boss fight takes. It goes on past 1.</summary>
    public float BossProgress => (float)DestroyEnemyNum / CurrentRank.UpgradeNum;

    public RankData? GetRankData(int rank) => rankDic.GetValueOrDefault(rank);

    /// <summary>Whether the rank can move one step up (true) or down (false).</summary>
    public bool IsUpgradeRank(bool isUpOrDown)
    {
        var target = Neighbour(isUpOrDown);
        return rankDic.ContainsKey(target)
            && (
                isUpOrDown
                    ? DestroyEnemyNum >= CurrentRank.UpgradeNum && target <= rankDic.Count
                    : target >= 1
            );
    }

    /// <summary>Moves the rank one step, which <see cref="IsUpgradeRank"/> must have allowed.</summary>
    public void UpgradeRank(bool isUp)
    {
        var target = rankDic[Neighbour(isUp)];
        var clears = UnSpawnTriggerTimes;

        // The reward saves the game, so the rank moves first: a file must not hold the spent kills without it.
        DestroyEnemyNum = 0;
        UnSpawnTriggerTimes = 0;
        CurrentRank = target;
        if (isUp)
            RewardReaching(target);

        StatEvent.连续崩毁.Trigger($"最多{clears}次", 1);
        EventOnRankChange.Trigger(isUp, CurrentRank);
        Client.Ins.Analytcs.SetValid();
        CheckNotify();
    }

    /// <summary>Ends a boss fight. After a loss the kills have to be earned again.</summary>
    public void FightOver(bool isSuccess)
    {
        if (isSuccess && IsUpgradeRank(isUpOrDown: true))
            UpgradeRank(isUp: true);
        else
            DestroyEnemyNum = 0;
    }

    public void CheckNotify() => NotifyMark.ChangeNotify(IsUpgradeRank(isUpOrDown: true));

    public void OnUnSpawnTrigger(ClientEvent raised, object[] args)
    {
        UnSpawnTriggerTimes++;
        Client.Ins.Save();
    }

    private int Neighbour(bool isUp) => CurrentRank.Rank + (isUp ? 1 : -1);

    private void RewardReaching(RankData rank)
    {
        IsAlreadyGetReward = rank.Rank <= OnceMaxRank.Rank;
        if (!IsAlreadyGetReward)
        {
            OnceMaxRank = rank;
            GetDiamond(rank.RewardDiamond);
        }
        StatEvent.段位等级.Trigger($"最高{rank.Rank}级", 1);
    }
}
