namespace GameClient;

public enum BossState
{
    /// <summary>It is climbing onto the field.</summary>
    Born = 0,
    Walk = 1,
    Die = 2,
}
