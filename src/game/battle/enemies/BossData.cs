namespace GameClient;

/// <summary>The boss columns of a row of the table "Rank".</summary>
public sealed class BossData(JsonLiteDB.TableReader reader)
{
    public string BossModelName { get; } = reader.Cell("BossId").AsString();
    public double BossHp { get; } = reader.Cell("BossHp").AsDouble();

    /// <summary>Along the boss's forward axis, so negative towards the cannons.</summary>
    public float BossSpeed { get; } = reader.Cell("BossSpeed").AsFloat();

    /// <summary>Paid for a win that reaches a new best rank.</summary>
    public int BossDiamond { get; } = reader.Cell("BossDiamond").AsInt();
}
