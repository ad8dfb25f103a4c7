namespace GameClient;

/// <summary>An enemy as the wallet sees it.</summary>
public interface IBounty
{
    RewardType Type { get; }

    /// <summary>Its worth in coins, before any boost.</summary>
    long GetCoin { get; }

    EnemyData data { get; }
}
