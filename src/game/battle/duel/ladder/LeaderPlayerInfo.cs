namespace GameClient;

/// <summary>An entry of the leaderboard.</summary>
public sealed class LeaderPlayerInfo(string nickname, long atk, int score, string rank)
{
    /// <summary>A simulated player, with all the drift so far.</summary>
    public LeaderPlayerInfo(LeaderPlayerData data, float atkRatio, int scoreFloat)
        : this(data.Nickname, (long)((atkRatio + 1) * data.ATK), data.Score + scoreFloat, data.Rank) { }

    /// <summary>Its place, from 1, on the last board that held it.</summary>
    public int Ranking { get; set; }

    public string Nickname => nickname;
    public long ATK => atk;
    public int Score => score;

    /// <summary>The name of a rank's icon.</summary>
    public string Rank => rank;
}
