namespace GameClient;

/// <summary>A cube of the main field. It walks to the bottom line, and pays when it is killed.</summary>
public sealed class Enemy : CubeEnemy, IBounty, IFrameStep
{
    public const float MoveSpeed = -12;

    public EnemyData data { get; private set; } = null!;

    public RewardType Type { get; set; }

    /// <summary>The worth of the life that it started with.</summary>
    public long GetCoin { get; private set; }

    public void InitData(EnemyData _data)
    {
        data = _data;
        RollLife(data);
        GetCoin = ComputeCoin();
    }

    /// <summary>The worth of the life that it has left.</summary>
    public long ComputeCoin() =>
        Life switch
        {
            2 => 4,
            3 => 6,
            4 => 8,
            5 => 9,
            6 => 10,
            _ => Life / 3 * 10,
        };

    public void OnFrame()
    {
        Walk(MoveSpeed);
        WarnBelow(DangerZ);
    }

    protected override void Dead()
    {
        SpawnEnemy.Ins.UnSpawnEnemy(this);
        ShowDeath();
        Client.Ins.Player.DestroyEnemy(this);
        FieldEffects.Buzz();
    }
}
