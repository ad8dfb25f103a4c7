/*
 * Runs a duel from the frame step: at each interval Spawn picks one strength for both sides, draws
 * spawn points for each and drops pooled cubes there. The cubes are kept in one list per side,
 * from which the cannons choose targets and which a dying cube leaves through its side's UnSpawn
 * method. A goal line calls UnSpawnAll, which sets IsFinish to stop further waves, empties both
 * lists and has the score settled before the result is shown.
 */
namespace GameClient;

/// <summary>Drops ever stronger waves on both sides of a duel, and ends it when a cube gets through.</summary>
public sealed class BattleSpawnEnemy : GenericSingleton<BattleSpawnEnemy>, IFrameStep
{
    private const int WavesPerLevel = 5;

    /// <summary>The first waves are this many levels below the player's rank.</summary>
    private const int HeadStart = 2;

    private const int TopLevel = 50;
    private const float ResultDelay = 1.1f;

    private readonly List<int> posList = [];
    private float tempTime;

    public bool IsFinish { get; private set; }
    public bool IsPlayerWin { get; private set; }

    /// <summary>Seconds between two waves.</summary>
    public float SpawnTime { get; set; } = 2;

    /// <summary>The size of one side's share of the latest wave.</summary>
    public int SpawnNum { get; private set; }
    public int MinSpawnNum { get; set; } = 4;
    public int MaxSpawnNum { get; set; } = 6;

    public required Transform[] PlayerSpawnPos { get; init; }
    public required Transform[] OpponentSpawnPos { get; init; }

    /// <summary>The cubes that make for the player's line, oldest first.</summary>
    public List<BattleEnemy> PlayerEnemyList { get; } = [];
    public List<BattleEnemy> OpponentEnemyList { get; } = [];

    /// <summary>Waves so far.</summary>
    public int SpawnTimes { get; private set; }

    public List<BattleEnemy> EnemiesOf(bool isPlayerOwn) => isPlayerOwn ? PlayerEnemyList : OpponentEnemyList;

    public void Spawn()
    {
        if (IsFinish)
            return;

        SpawnTimes++;
        var rank = Client.Ins.Player.CurrentRank.Rank;
        // Whole division adds a level at every fifth wave. At rank 3, waves 1 to 4 give 3 + 0 - 2
        // = 1 and wave 5 gives 2; at rank 1 the sum starts at -1 and is raised to 1.
        var level = Math.Clamp(rank + SpawnTimes / WavesPerLevel - HeadStart, 1, TopLevel);
        var row = Client.Ins.Enemy.RequiredRow(level);

        // Both sides draw into the same posList, so the player's cubes must drop before the
        // opponent's points are drawn.
        GetPlayerPos(DrawSpawnNum());
        Drop("BattleEnemy", PlayerSpawnPos, row, isPlayerOwn: true);
        GetOpponentPos(DrawSpawnNum());
        Drop("BattleEnemyOp", OpponentSpawnPos, row, isPlayerOwn: false);
    }

    public void GetPlayerPos(int spawnNum) => SpawnPoints.Draw(posList, spawnNum, PlayerSpawnPos);

    public void GetOpponentPos(int spawnNum) => SpawnPoints.Draw(posList, spawnNum, OpponentSpawnPos);

    public void UnSpawnPlayerEnemy(BattleEnemy enemy) => TakeBack(enemy, PlayerEnemyList);

    public void UnSpawnOpponentEnemy(BattleEnemy enemy) => TakeBack(enemy, OpponentEnemyList);

    /// <summary>Ends the duel. Only the first call counts.</summary>
    public void UnSpawnAll(bool _isPlayerWin, bool _isFinish)
    {
        if (IsFinish)
            return;
        (IsPlayerWin, IsFinish) = (_isPlayerWin, _isFinish);
        FieldEffects.ShakeCamera();

        // Each call takes the first cube off the list, which ends the loop; a foreach would throw
        // once its list changed.
        while (PlayerEnemyList is [var first, ..])
            UnSpawnPlayerEnemy(first);
        while (OpponentEnemyList is [var first, ..])
            UnSpawnOpponentEnemy(first);

        // The score changes at once, and only the dialog waits.
        Client.Ins.Battle.RefreshScore(
            IsPlayerWin,
            score => Utility.Ins.Delay(() => BattleEndDialog.Show(IsPlayerWin, score), ResultDelay)
        );
    }

    void IFrameStep.OnFrame()
    {
        if (Interval.Elapse(ref tempTime, Clock.Delta, SpawnTime))
            Spawn();
    }

    private static void TakeBack(BattleEnemy enemy, List<BattleEnemy> side)
    {
        side.Remove(enemy);
        GameManager.Ins.Pool.Unspawn(enemy.Object);
    }

    /// <summary>
    /// The upper bound is exclusive, so 1 is added to let MaxSpawnNum itself be drawn.
    /// </summary>
    private int DrawSpawnNum() => SpawnNum = Dice.Int(MinSpawnNum, MaxSpawnNum + 1);

    private void Drop(string template, Transform[] points, EnemyData row, bool isPlayerOwn)
    {
        foreach (var index in posList)
        {
            var enemy = GameManager
                .Ins.Pool.Spawn(template, PoolSpawnPos.Ins.trsEnemy, points[index])
                .Get<BattleEnemy>();
            enemy.Tumble();
            enemy.InitData(row);
            enemy.IsPlayerOwn = isPlayerOwn;
            EnemiesOf(isPlayerOwn).Add(enemy);
        }
    }
}
