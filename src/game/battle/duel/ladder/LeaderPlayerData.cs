namespace GameClient;

/// <summary>A row of the table "LeaderBoard": a simulated player, before any drift.</summary>
public sealed class LeaderPlayerData(JArray row)
{
    public int ID { get; } = row[0].AsInt();
    public string Nickname { get; } = row[1].AsString();
    public long ATK { get; } = row[2].AsLong();
    public int Score { get; } = row[3].AsInt();

    /// <summary>The name of a rank's icon.</summary>
    public string Rank { get; } = row[4].AsString();
}
