namespace GameClient;

/// <summary>A cannon of a duel. All the player's fire at each tap; the opponent's take turns on one timer.</summary>
public sealed class BattleCannon : Component, IReusableObject, IFrameStep
{
    private const float ShortestWait = 0.2f;
    private const float LongestWait = 1;

    // Every cannon of the opponent advances it, so more cannons fire more often.
    private static readonly WorldLocal<float> _fireTimer = new();
    private static readonly WorldLocal<float> _fireTime = new();

    public required Label txtLevel { get; init; }

    public bool IsPlayerOwn { get; set; } = true;

    /// <summary>Bullets start here, and fly the way it points.</summary>
    public required Transform PosBullet { get; init; }

    public required ClipPlayer Recoil { get; init; }
    public required SceneObject goFireEffect { get; init; }

    public CannonData Data { get; private set; } = null!;

    /// <summary>Shots since it left the pool.</summary>
    public int FireNum { get; private set; }

    public void InitData(CannonData _data)
    {
        Data = _data;
        txtLevel.Value = $"{Data.Level}";
    }

    public void OnSpawn()
    {
        Arrival.Grow(Transform);
        FireNum = 0;
    }

    public void OnUnSpawn() { }

    public void Attack()
    {
        var bullet = GameManager
            .Ins.Pool.Spawn("BattleBullet", PoolSpawnPos.Ins.trsBullet, PosBullet)
            .Get<BattleBullet>();
        bullet.Damage = Gunnery.Damage(Data);
        bullet.IsPlayerOwn = IsPlayerOwn;
        if (!IsPlayerOwn)
            bullet.Looks.Show(isDoubleSpeed: Dice.Float(0, 1) > 0.5f);
        Gunnery.PlayShot(Data, ++FireNum);
        Gunnery.ShowShot(Recoil, goFireEffect);
    }

    public void EnemyAttack()
    {
        _fireTimer.Value += Clock.Delta;
        if (_fireTimer.Value < _fireTime.Value)
            return;
        Attack();
        _fireTime.Value = Dice.Float(ShortestWait, LongestWait);
        _fireTimer.Value = 0;
    }

    void IFrameStep.OnFrame()
    {
        if (BattleSpawnEnemy.Ins.IfExists()?.EnemiesOf(IsPlayerOwn) is not [_, ..] enemies)
            return;

        var target = Gunnery.Target(enemies, Transform.Position).Transform.Position;
        Tween.Face(Transform, target with { Y = Gunnery.BarrelHeight }, Gunnery.TurnSeconds);
        if (!IsPlayerOwn)
            EnemyAttack();
        else if (Input.WasPointerPressed && !BattleSpawnEnemy.Ins.IsFinish)
            Attack();
    }
}
