namespace GameClient;

/// <summary>A shot of the main field or of a challenge stage. It flies straight, and ends at the first thing it touches.</summary>
public sealed class Bullet : Component, IReusableObject, IFrameStep, IContactStep
{
    /// <summary>Anything slower has been stopped by something, and is spent.</summary>
    private const float LeastSpeed = 200;

    private Body rd = null!;
    private BulletLooks looks = null!;
    private int variant;

    public long Damage { get; set; } = 10;
    public float Speed { get; set; } = 300;

    /// <summary>The part that is seen.</summary>
    public required Transform trsBullet { get; init; }

    private bool IsOutOfField =>
        Client.Ins.Game.Mode switch
        {
            GameMode.Normal => Transform.Position.Z is > 235 or < -95,
            GameMode.Secret => Transform.Position.Z is > 250 or < -130,
            _ => false,
        };

    public void OnSpawn()
    {
        trsBullet.Rotation = Transform.Rotation;
        rd.Velocity = Transform.Forward * Speed;
    }

    public void OnUnSpawn() { }

    void IFrameStep.OnFrame()
    {
        ShowLook();
        if (IsOutOfField || rd.Velocity.Length() < LeastSpeed)
            GameManager.Ins.Pool.Unspawn(Object);
    }

    void IContactStep.OnContact(Volume other)
    {
        if (other.Object.Tag is GoTag.Enemy or GoTag.Boss)
            other.Find<BaseEnemy>()?.TakeDamage(Damage);
        GameManager.Ins.Pool.Unspawn(Object);
    }

    protected override void OnCreate() => (rd, looks) = (Get<Body>(), Get<BulletLooks>());

    protected override void OnEnable()
    {
        variant = BulletLooks.DrawVariant();
        ShowLook();
    }

    private void ShowLook()
    {
        var isDoubleSpeed = Client.Ins.Game.DoubleSpeedTime > 0;
        looks.Prepare(isDoubleSpeed, variant);
        looks.Show(isDoubleSpeed);
    }
}
