namespace GameClient;

/// <summary>What the enemies of all modes do alike: they walk, warn of danger, and show hits and their death.</summary>
public abstract class BaseEnemy : Component, IReusableObject
{
    /// <summary>Where the red area of the main field begins.</summary>
    protected const float DangerZ = -32;

    private const float HitEffectPause = 0.5f;

    private Routine? corHitEff;
    private HitFlash? flash;

    /// <summary>The colour of the pieces that it bursts into.</summary>
    public Color Debris { get; init; } = Color.White;

    public abstract void TakeDamage(long damage);

    public virtual void OnSpawn() { }

    public virtual void OnUnSpawn() => corHitEff = null;

    protected override void OnCreate() => flash = Find<HitFlash>();

    /// <summary>One frame's way along its own forward axis.</summary>
    protected void Walk(float speed) => Transform.MoveBy(new(0, 0, speed * Clock.Delta));

    protected void WarnBelow(float z)
    {
        if (Transform.Position.Z < z && FlashRedArea.Ins.Exists())
            FlashRedArea.Ins.SetAlpha(time: 0.5f, loop: 2);
    }

    /// <summary>Every hit flashes, but a hail of bullets strikes sparks only now and then.</summary>
    protected void ShowHit()
    {
        if (!Object.IsActiveInScene)
            return;
        flash?.Play();
        corHitEff ??= this.Run(HitEff());
    }

    public void ShowDeath() => FieldEffects.Show(GoName.DeadEffect, Transform).Get<DeadEffect>().Tint(Debris);

    private IEnumerator<Wait> HitEff()
    {
        FieldEffects.Show(GoName.HitEffect, Transform);
        yield return Wait.Seconds(HitEffectPause);
        corHitEff = null;
    }
}
