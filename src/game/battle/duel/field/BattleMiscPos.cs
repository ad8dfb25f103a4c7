namespace GameClient;

/// <summary>The two goal lines, from which the duel's board measures the danger.</summary>
public sealed class BattleMiscPos : GenericSingleton<BattleMiscPos>
{
    /// <summary>The opponent's line.</summary>
    public required Transform trsEnemyUnSpawnLine { get; init; }
    public required Transform trsPlayerUnSpawnLine { get; init; }
}
