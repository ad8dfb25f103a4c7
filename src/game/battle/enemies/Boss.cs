/*
 * Runs a boss from its climb onto the field to its death or its arrival at the line. OnEnable
 * starts the climb and a timer, SetOff turns Born into Walk, and OnFrame moves it only in that
 * state. Lost life leads through Dead and Burst to FightOver, while the line leads there directly.
 * Both paths set Die first, which keeps the other from ending the fight as well.
 */
namespace GameClient;

/// <summary>The guardian of a rank. Killing it raises the rank; letting it reach the line costs the kills.</summary>
public sealed class Boss : BaseEnemy, IFrameStep, IEnterStep
{
    private const float ClimbSeconds = 4;
    private const float DyingSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>By <see cref="BossState"/>.</summary>
    private static readonly string[] aniName = ["climb", "walk", "die"];

    public ClipPlayer AniBoss { get; private set; } = null!;
    public BossData Data { get; private set; } = null!;
    public double Life { get; private set; }
    public double MaxLife { get; private set; }
    public float MoveSpeed { get; private set; } = Enemy.MoveSpeed;
    public BossState bossState { get; private set; }

    private string ClipName => aniName[(int)bossState];

    public void InitData(BossData data)
    {
        Data = data;
        Life = MaxLife = data.BossHp;
        MoveSpeed = data.BossSpeed;
    }

    public override void TakeDamage(long damage)
    {
        Life -= damage;
        ShowHit();
        // Hits can still land during the 1.5 seconds of dying; without the check of the state,
        // each would time another Burst and end the fight again.
        if (Life > 0 || bossState == BossState.Die || !Object.IsActiveInScene)
            return;
        bossState = BossState.Die;
        Dead();
    }

    public void OnFrame()
    {
        if (bossState == BossState.Walk)
            Walk(MoveSpeed);
        WarnBelow(DangerZ);
    }

    public void OnEnter(Volume other)
    {
        if (other.Object.Tag == GoTag.UnSpawnEnemyLine && bossState != BossState.Die)
        {
            bossState = BossState.Die;
            FightOver(isSuccess: false);
        }
        FieldEffects.ShakeCamera();
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        // The next OnEnable picks its clip by this state, and SetOff goes on only from Born; left
        // at Die, a reused boss would never walk.
        bossState = BossState.Born;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AniBoss = Object.AllBelow<ClipPlayer>().First();
    }

    protected override void OnEnable()
    {
        AniBoss.Play(ClipName);
        this.After(ClimbSeconds, SetOff);
    }

    private void SetOff()
    {
        // One that was killed while it climbed stays dead.
        if (bossState != BossState.Born)
            return;
        bossState = BossState.Walk;
        // The upper bound is exclusive, so this plays walk1 or walk2.
        AniBoss.Play(ClipName + Dice.Int(1, 3), FadeSeconds);
    }

    private void Dead()
    {
        AniBoss.Play(ClipName, FadeSeconds);
        this.After(DyingSeconds, Burst);
    }

    private void Burst()
    {
        ShowDeath();
        FieldEffects.Show(GoName.BossDeadEff1, Transform);
        FieldEffects.Buzz();
        FightOver(isSuccess: true);
    }

    private void FightOver(bool isSuccess)
    {
        var player = Client.Ins.Player;
        player.FightOver(isSuccess);
        if (isSuccess && !player.IsAlreadyGetReward)
            player.GetDiamondWithTip(Data.BossDiamond);
        FightBoss.Ins?.FightOver(isSuccess);
        SpawnEnemy.Ins.FightBossOver();
        // FightBossOver drops the boss from the list without unspawning it, so it gives itself
        // back here.
        GameManager.Ins.Pool.Unspawn(Object);
    }
}
