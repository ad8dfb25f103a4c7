namespace GameClient;

/// <summary>Sends the waves of the main field, and knows every enemy on it.</summary>
public sealed partial class SpawnEnemy : GenericSingleton<SpawnEnemy>, IFrameStep
{
    public const float DiamondProbability = 0.001f;

    private static readonly string[] coinEnemies = ["Enemy0", "Enemy1", "Enemy2", "Enemy3", "Enemy4"];

    private readonly List<int> posList = [];
    private float tempTime;

    /// <summary>Seconds between two waves.</summary>
    public float SpawnTime { get; set; } = 1;

    /// <summary>The size of the latest wave.</summary>
    public int SpawnNum { get; private set; }
    public int MinSpawnNum { get; set; } = 4;
    public int MaxSpawnNum { get; set; } = 8;

    public required Transform[] SpawnPos { get; init; }

    /// <summary>Oldest first. During a boss fight it holds only the boss.</summary>
    public List<BaseEnemy> enemyList { get; } = [];

    /// <summary>The tutorial holds the waves back until the player has been shown where a cannon goes.</summary>
    private static bool AreWavesDue =>
        Client.IsInited
        && Client.Ins.Toturial.NowToturial
            >= (ToturialDialog.Ins is null ? ToturialStep.Deploy : ToturialStep.Aim);

    public void OnFrame()
    {
        if (!AreWavesDue)
            return;
        if (Interval.Elapse(ref tempTime, Clock.Delta, SpawnTime))
            Spawn();
    }

    public void Spawn()
    {
        if (IsFightingBoss)
            return;

        var row = Client.Ins.Enemy.RequiredRow(Client.Ins.Player.CurrentRank.Rank);
        SpawnNum = Math.Min(Dice.Int(MinSpawnNum, MaxSpawnNum + 1), SpawnPos.Length);
        GetPos(SpawnNum);
        foreach (var index in posList)
            SpawnCube(row, SpawnPos[index]);
    }

    public void GetPos(int spawnNum) => SpawnPoints.Draw(posList, spawnNum, SpawnPos);

    public void UnSpawnEnemy(Enemy enemy)
    {
        enemyList.Remove(enemy);
        GameManager.Ins.Pool.Unspawn(enemy.Object);
    }

    private void SpawnCube(EnemyData row, Transform point)
    {
        var isDiamond = Dice.Float(0, 1) < DiamondProbability;
        var name = isDiamond ? GoName.DiamondEnemy : coinEnemies[Dice.Int(0, coinEnemies.Length)];
        var enemy = Enlist<Enemy>(name, point);
        enemy.Type = isDiamond ? RewardType.Diamond : RewardType.Coin;
        enemy.InitData(row);
    }

    private T Enlist<T>(string name, Transform point)
        where T : BaseEnemy
    {
        var enemy = GameManager.Ins.Pool.Spawn(name, PoolSpawnPos.Ins.trsEnemy, point).Get<T>();
        enemyList.Add(enemy);
        return enemy;
    }
}
