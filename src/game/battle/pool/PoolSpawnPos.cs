namespace GameClient;

/// <summary>The places of a scene under which pooled objects live. A scene names those that its field uses.</summary>
public sealed class PoolSpawnPos : GenericSingleton<PoolSpawnPos>
{
    public Transform trsEnemy = null!;
    public Transform trsBullet = null!;
    public Transform trsEffect = null!;

    /// <summary>Where a cannon goes when it is given back, so that its slot counts as empty.</summary>
    public Transform trsCannon = null!;

    /// <summary>The same for a reward box; also the parent of the UFO.</summary>
    public Transform trsRewardBox = null!;
    public Transform posSpawnUFO = null!;

    /// <summary>The player can aim by hand only above this.</summary>
    public Transform trsAimLimit = null!;
}
