namespace GameClient;

/// <summary>A shot of a duel. It ends at the first thing it touches, and hurts only a cube of its own side.</summary>
public sealed class BattleBullet : Component, IReusableObject, IFrameStep, IContactStep
{
    private const float FieldEnd = 130;

    /// <summary>How far above or below the barrels it may get.</summary>
    private const float Leeway = 2;

    private Body rd = null!;

    public bool IsPlayerOwn { get; set; } = true;
    public long Damage { get; set; } = 10;
    public float Speed { get; set; } = 300;

    public BulletLooks Looks { get; private set; } = null!;

    public void OnSpawn() => rd.Velocity = Transform.Forward * Speed;

    public void OnUnSpawn() { }

    void IFrameStep.OnFrame()
    {
        if (IsPlayerOwn && BattleBoard.Ins is { } board)
            Looks.Show(board.isDoubleSpeed);

        var place = Transform.Position;
        if (Math.Abs(place.Z) > FieldEnd || Math.Abs(place.Y - Gunnery.BarrelHeight) > Leeway)
            GameManager.Ins.Pool.Unspawn(Object);
    }

    void IContactStep.OnContact(Volume other)
    {
        if (
            other.Object.Tag == GoTag.Enemy
            && other.Find<BattleEnemy>() is { } enemy
            && enemy.IsPlayerOwn == IsPlayerOwn
        )
            enemy.TakeDamage(Damage);
        GameManager.Ins.Pool.Unspawn(Object);
    }

    protected override void OnCreate() => (rd, Looks) = (Get<Body>(), Get<BulletLooks>());

    protected override void OnEnable()
    {
        var variant = BulletLooks.DrawVariant();
        Looks.Prepare(isDoubleSpeed: true, variant);
        Looks.Prepare(isDoubleSpeed: false, variant);
    }
}
