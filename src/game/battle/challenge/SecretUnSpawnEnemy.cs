namespace GameClient;

/// <summary>The goal line of a challenge stage. The first cube to touch it loses the stage.</summary>
public sealed class SecretUnSpawnEnemy : Component, IEnterStep
{
    public void OnEnter(Volume other)
    {
        if (other.Object.Tag == GoTag.Enemy)
            SecretSpawnEnemy.Ins.UnSpawnAll();
    }
}
