namespace GameClient;

/// <summary>A trigger at the edge of the field that takes stray bullets back.</summary>
public sealed class UnSpawnBullet : Component, IEnterStep
{
    void IEnterStep.OnEnter(Volume other)
    {
        if (other.Object.Tag == GoTag.Bullet)
            GameManager.Ins.Pool.Unspawn(other.Object);
    }
}
