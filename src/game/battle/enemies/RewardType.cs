namespace GameClient;

/// <summary>What a kill pays.</summary>
public enum RewardType
{
    Coin = 0,
    Diamond = 1,
}
