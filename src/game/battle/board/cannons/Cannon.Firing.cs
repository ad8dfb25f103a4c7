namespace GameClient;

public sealed partial class Cannon : IFrameStep
{
    /// <summary>How far each wait between shots may stray, so that equal cannons fall out of step.</summary>
    private const float RateSpread = 0.1f;

    private const float HandTurnSeconds = 0.1f;

    /// <summary>In a challenge stage the aim stays at least this far ahead of the cannon.</summary>
    private const float LeastLead = 5;

    private float tempTime;
    private Tween turning;

    /// <summary>The gun run out, as it is while the cannon can fire.</summary>
    public required SceneObject goGun { get; init; }

    /// <summary>The gun drawn in, which shows whenever <see cref="goGun"/> does not.</summary>
    public required SceneObject goStowedGun { get; init; }

    public required ClipPlayer Recoil { get; init; }

    /// <summary>Bullets start here, and fly the way it points.</summary>
    public required Transform PosBullet { get; init; }

    /// <summary>What a held pointer can aim at.</summary>
    public required LayerSet AimLayers { get; init; }

    public SceneObject goGunFireEffect { get; private set; } = null!;

    /// <summary>Seconds from the last shot to the next, at normal speed.</summary>
    public float AtkRate { get; private set; }

    /// <summary>Shots since it left the pool.</summary>
    public int FireNum { get; private set; }

    /// <summary>Only the main mode has waves.</summary>
    private static SpawnEnemy? Waves =>
        Client.Ins.Game.Mode == GameMode.Normal ? SpawnEnemy.Ins.IfExists() : null;

    /// <summary>Fire is held until the boss has climbed onto the field.</summary>
    private static bool IsBossDue =>
        Waves is { IsFightingBoss: true, boss: null or { bossState: BossState.Born } };

    public void AutoAim()
    {
        if (Waves is { enemyList: [_, ..] enemies })
            TurnTo(Gunnery.Target(enemies, Transform.Position).Transform.Position, Gunnery.TurnSeconds);
    }

    public void Attack()
    {
        var bullet = GameManager.Ins.Pool.Spawn(GoName.Bullet, PoolSpawnPos.Ins.trsBullet, PosBullet);
        bullet.Get<Bullet>().Damage = Gunnery.Damage(Data);
        Gunnery.PlayShot(Data, ++FireNum);
        Gunnery.ShowShot(Recoil, goGunFireEffect);
    }

    void IFrameStep.OnFrame()
    {
        if (isUseToShow)
            return;
        ShowGun(IsCanFire);
        goGunFireEffect.Active = IsCanFire;
        if (!IsCanFire)
        {
            turning.Stop();
            Transform.Rotation = Quaternion.Identity;
            return;
        }

        tempTime += Clock.Delta;
        if (HandAim() is { } point)
            TurnTo(point, HandTurnSeconds);
        else
            AutoAim();

        if (tempTime < AtkRate / Client.Ins.Game.DoubleSpeed || IsBossDue)
            return;
        tempTime = 0;
        DrawAtkRate();
        Attack();
    }

    private Vector3? HandAim()
    {
        if (
            !Module.IsFireOnCommand
            || !Input.IsAnythingHeld
            || Camera.Main?.RayThrough(Input.Pointer) is not { } ray
            || Physics.Cast(ray, AimLayers) is not { } hit
        )
            return null;

        var point = hit.Point with { Y = Gunnery.BarrelHeight };
        if (Client.Ins.Game.Mode == GameMode.Secret)
            point.Z = Math.Max(Transform.Position.Z + LeastLead, point.Z);
        return point;
    }

    private void TurnTo(Vector3 point, float seconds)
    {
        turning.Stop();
        turning = Tween.Face(Transform, point, seconds);
    }

    private void ShowGun(bool isRunOut) => (goGun.Active, goStowedGun.Active) = (isRunOut, !isRunOut);

    private void DrawAtkRate() =>
        AtkRate = Data.AttackRate + Dice.Float(-RateSpread * Data.AttackRate, RateSpread * Data.AttackRate);
}
