namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    /// <summary>No more waves come by themselves.</summary>
    public void HoldWaves() => SpawnEnemy.Ins.SpawnTime = float.PositiveInfinity;

    /// <summary>Sends a wave of that many cubes now.</summary>
    public List<Enemy> SendWave(int size)
    {
        var waves = SpawnEnemy.Ins;
        var usual = (waves.MinSpawnNum, waves.MaxSpawnNum);
        waves.MinSpawnNum = waves.MaxSpawnNum = size;
        waves.Spawn();
        (waves.MinSpawnNum, waves.MaxSpawnNum) = usual;
        return [.. waves.enemyList.TakeLast(size).Cast<Enemy>()];
    }

    /// <summary>Starts the boss fight, and plays until the boss begins to climb.</summary>
    public Boss SummonBoss()
    {
        SpawnEnemy.Ins.SpawnBoss();
        WaitUntil(() => SpawnEnemy.Ins.boss is not null);
        return SpawnEnemy.Ins.boss!;
    }

    /// <summary>The instances of a pooled template that are on the field.</summary>
    public List<SceneObject> InPlay(string template) =>
        [
            .. GameManager.Ins.Pool.AllPools.GetValueOrDefault(template)?.Instances.Where(made => made.Active)
                ?? [],
        ];
}
