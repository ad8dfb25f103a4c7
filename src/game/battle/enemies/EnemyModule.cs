namespace GameClient;

/// <summary>The table "Enemy". An enemy's level is the number of a rank.</summary>
public sealed class EnemyModule : BaseModule
{
    private readonly Dictionary<int, EnemyData> enemyDic = [];

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        foreach (var data in db.Rows("Enemy").Select(row => new EnemyData(row)))
            enemyDic.Add(data.Level, data);
        cb();
    }

    public void Destroy() => enemyDic.Clear();

    public EnemyData? GetEnemyData(int level) => enemyDic.GetValueOrDefault(level);

    /// <summary>The row that a wave cannot do without.</summary>
    public EnemyData RequiredRow(int level) =>
        GetEnemyData(level)
        ?? throw new ContentException($"The table \"Enemy\" has no row for level {level}.");
}
