namespace GameClient;

/// <summary>The places of a scene under which pooled objects live.</summary>
public sealed class PoolSpawnPos : GenericSingleton<PoolSpawnPos>
{
    public required Transform trsEnemy;
    public required Transform trsBullet;
    public required Transform trsEffect;

    /// <summary>Where a cannon goes when it is given back, so that its slot counts as empty.</summary>
    public required Transform trsCannon;

    /// <summary>The same for a reward box; also the parent of the UFO.</summary>
    public required Transform trsRewardBox;
    public required Transform posSpawnUFO;

    /// <summary>The player can aim by hand only above this.</summary>
    public required Transform trsAimLimit;
}
