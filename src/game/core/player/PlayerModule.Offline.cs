namespace GameClient;

public sealed partial class PlayerModule
{
    private const float SecondsPerHour = 3600;
    private const float MostOfflineHours = 6;
    private const int VideoOfflineFactor = 3;

    /// <summary>The timestamp from which offline income counts: the last moment the player was known to be here.</summary>
    public long OfflineTime { get; private set; }

    /// <summary>
    /// This start has paid for the time away, or passed it over. Until then the stamp stays as the save had it, so
    /// that a quit before that keeps the time away for the next start.
    /// </summary>
    public bool IsOfflineSettled { get; private set; }

    /// <summary>The coins that <see cref="GetOfflineReward"/> last paid.</summary>
    public long NowOfflineReward { get; private set; }

    public int OfflineDoubleRewardCost => Client.Ins.System.GetMiscValue<int>("OfflineDoubleRewardCost");

    // The player is here from the start on, so until the time away is settled it counts up to then, however long
    // start-up takes and whether or not the window is minimised meanwhile.
    private long startedAt;

    /// <summary>Seconds not yet paid for; negative when the clock has been set back.</summary>
    public long GetOfflineTime() =>
        Client.IsInited && OfflineTime > 0
            ? (IsOfflineSettled ? SystemModule.NowTimeStamp : startedAt) - OfflineTime
            : 0;

    /// <summary>Pays the current rank's income for that many seconds, and starts the offline span anew.</summary>
    public long GetOfflineReward(float hookTime, Action<long>? onDone, bool isLimit)
    {
        OfflineTime = startedAt = SystemModule.NowTimeStamp;
        var hourly = HourlyIncome(Client.Ins.Enemy.GetEnemyData(CurrentRank.Rank)!);
        NowOfflineReward = (long)(
            isLimit
                ? hourly * Math.Min(hookTime / SecondsPerHour, MostOfflineHours)
                : hourly * hookTime / SecondsPerHour
        );
        PayOffline(NowOfflineReward, onDone);
        return NowOfflineReward;
    }

    public void SettleOffline() => IsOfflineSettled = true;

    /// <summary>The player is here now, so the time away will count from this moment.</summary>
    public void StampPresence()
    {
        var now = SystemModule.NowTimeStamp;
        if (IsOfflineSettled)
            OfflineTime = now;
        // Not yet paid for, the time away keeps its length in the save, without the time played since the start: a
        // quit in a duel that was entered first leaves the next start to pay only for the time away, then and since.
        else if (OfflineTime > 0)
        {
            OfflineTime += now - startedAt;
            startedAt = now;
        }
    }

    /// <summary>Pays three times that reward, which a restart since may have taken from <see cref="NowOfflineReward"/>.</summary>
    public void AdsGetOfflineReward(long reward, Action<long>? onDone) =>
        PayOffline(reward * VideoOfflineFactor, onDone);

    /// <summary>Pays that reward once more for diamonds.</summary>
    public void DiamondGetOfflineReward(long reward, Action<long>? onDone)
    {
        // Paying saves the game, so the coins come first: the file must never hold the payment alone.
        GetCoin(reward);
        UseDiamond(OfflineDoubleRewardCost);
        onDone?.Invoke(reward);
    }

    // Each product is rounded to a float, so folding the factors into one would change what is paid.
    private static float HourlyIncome(EnemyData enemy) =>
        (enemy.MinLife + enemy.MaxLife) * 0.5f * 90 * 0.8f * 8.571428f * 60;

    private void PayOffline(long coins, Action<long>? onDone)
    {
        GetCoin(coins);
        onDone?.Invoke(coins);
    }
}
