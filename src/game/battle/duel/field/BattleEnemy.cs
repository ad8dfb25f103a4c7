namespace GameClient;

/// <summary>A cube of a duel. It tumbles from the sky, rights itself and runs for its side's line. It pays nothing.</summary>
public sealed class BattleEnemy : CubeEnemy, IFrameStep, IContactStep
{
    public const float MoveSpeed = -27;

    /// <summary>The scale that its templates are built for.</summary>
    private const float FullScale = 8;

    private const float DropSpeed = 20;
    private const float TumbleSpeed = 420;
    private const float RightingSeconds = 0.3f;
    private const float PlayerDangerZ = -83;

    private Body rigidbody = null!;

    /// <summary>It has landed.</summary>
    public bool IsCollision { get; private set; }

    /// <summary>It is the player's to shoot.</summary>
    public bool IsPlayerOwn { get; set; } = true;

    public EnemyData data { get; private set; } = null!;

    public void InitData(EnemyData _data)
    {
        data = _data;
        RollLife(data);
    }

    public void Tumble()
    {
        Transform.Rotation = Dice.Rotation();
        rigidbody.Velocity = new(0, -DropSpeed, 0);
        rigidbody.Spin = Transform.Right * TumbleSpeed;
    }

    public override void OnSpawn()
    {
        Transform.LocalScale = new(FullScale);
        IsCollision = rigidbody.Kinematic = false;
    }

    void IContactStep.OnContact(Volume other)
    {
        if (other.Object.Tag != GoTag.Floor)
            return;
        IsCollision = rigidbody.Kinematic = true;
        StandOnFloor();
        Tween.Turn(Transform, Vector3.Zero, RightingSeconds);
    }

    void IFrameStep.OnFrame()
    {
        if (!IsCollision)
            return;
        Walk(IsPlayerOwn ? MoveSpeed : -MoveSpeed);
        // Until it is upright, its way leads into the floor or into the air.
        StandOnFloor();
        if (IsPlayerOwn)
            WarnBelow(PlayerDangerZ);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidbody = Get<Body>();
    }

    protected override void Dead()
    {
        ShowDeath();
        if (IsPlayerOwn)
            BattleSpawnEnemy.Ins.UnSpawnPlayerEnemy(this);
        else
            BattleSpawnEnemy.Ins.UnSpawnOpponentEnemy(this);
    }

    private void StandOnFloor() => Transform.Position = Transform.Position with { Y = Gunnery.BarrelHeight };
}
