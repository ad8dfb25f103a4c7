namespace GameClient;

/// <summary>A cube of a challenge stage. It is made for one stage and never pooled, and its death pays nothing.</summary>
public sealed class SecretEnemy : CubeEnemy, IFrameStep
{
    public const float MoveSpeed = -12;

    /// <summary>With no bench to make room for, a stage's lane is longer than the main field's.</summary>
    private const float StageDangerZ = -83;

    protected override float PulseScale => 1.1f;

    public void InitData(long _life) => Life = _life;

    public void OnFrame()
    {
        Walk(MoveSpeed);
        WarnBelow(StageDangerZ);
    }

    protected override void Dead()
    {
        ShowDeath();
        SecretSpawnEnemy.Ins.EnemyDead(this);
        Object.Destroy();
    }
}
