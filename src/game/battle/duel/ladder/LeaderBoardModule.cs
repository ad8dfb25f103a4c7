namespace GameClient;

/// <summary>A leaderboard of simulated players, who get a little better from day to day.</summary>
public sealed partial class LeaderBoardModule : BaseModule
{
    private const int FirstPlaceOffBoard = 21;

    // Each day's drift lies in these bounds, by the dice of the day's drift.
    private const float LeastDailyAttackDrift = -0.02f,
        MostDailyAttackDrift = 0.06f;
    private const int LeastDailyScoreDrift = -20,
        MostDailyScoreDrift = 30;

    // A century of the largest daily drift, beyond which no save of the game can have come.
    private const int DaysInACentury = 36_525;
    private const float MostAttackDrift = MostDailyAttackDrift * DaysInACentury;
    private const int MostScoreDrift = MostDailyScoreDrift * DaysInACentury;
    private const int PlacesPerPoint = 10;

    private readonly List<LeaderPlayerData> playerDataList = [];
    private readonly List<LeaderPlayerInfo> playerInfoList = [];

    // All the drift so far, by row: a share of its attack, and points.
    private JArray ATKRatios = [];
    private JArray ScoreRatios = [];
    private long LastFloatTime;

    private static int MyScore => Client.Ins.Battle.CurrentScore;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        playerDataList.AddRange(db.Rows("LeaderBoard").Select(row => new LeaderPlayerData(row)));

        var saved = json[ToJsonKey()].OptObject();
        LastFloatTime = saved["LastFloatTime"].TakeStamp(0);
        // As numbers, which they are written as, so that an entry that is none shows as damage of the save; and
        // one for each row at most, since the lists are written back whole. A longer list is no damage: a patch may
        // have shortened the table.
        ATKRatios = JArray.From(
            saved["ATKRatios"].OptArray().Take(playerDataList.Count),
            entry => (JToken)entry.TakeAmount(0f, MostAttackDrift, min: -MostAttackDrift)
        );
        ScoreRatios = JArray.From(
            saved["ScoreRatios"].OptArray().Take(playerDataList.Count),
            entry => (JToken)entry.TakeWhole(0, -MostScoreDrift, MostScoreDrift)
        );
        if (LastFloatTime < SystemModule.TodayStart)
            FloatEnemyInfo();

        var drifted = Math.Min(ATKRatios.Count, ScoreRatios.Count);
        foreach (var (i, data) in playerDataList.Index())
            playerInfoList.Add(
                i < drifted ? new(data, ATKRatios[i].OptFloat(0), ScoreRatios[i].OptInt(0)) : new(data, 0, 0)
            );
        cb();
    }

    public void Destroy()
    {
        playerDataList.Clear();
        playerInfoList.Clear();
    }

    public string ToJsonKey() => "LeaderBoard";

    public JObject ToJsonValue() =>
        new()
        {
            ["LastFloatTime"] = LastFloatTime,
            ["ATKRatios"] = ATKRatios,
            ["ScoreRatios"] = ScoreRatios,
        };

    /// <summary>One day's drift, however long the player was away.</summary>
    public void FloatEnemyInfo()
    {
        JArray attacks = [],
            scores = [];
        for (var i = 0; i < playerDataList.Count; i++)
        {
            attacks.Add(
                (ATKRatios.ElementAtOrDefault(i)?.OptFloat(0) ?? 0)
                    + Dice.Float(LeastDailyAttackDrift, MostDailyAttackDrift)
            );
            scores.Add(
                (ScoreRatios.ElementAtOrDefault(i)?.OptInt(0) ?? 0)
                    + Dice.Int(LeastDailyScoreDrift, MostDailyScoreDrift)
            );
        }
        (ATKRatios, ScoreRatios, LastFloatTime) = (attacks, scores, SystemModule.NowTimeStamp);
        Client.Ins.Save();
    }

    /// <summary>The player as the board would list them, not yet placed.</summary>
    public LeaderPlayerInfo MakeOwnEntry()
    {
        var player = Client.Ins.Player;
        return new(player.Nickname, player.CurrentATK, MyScore, player.CurrentRank.RankIcon);
    }

    /// <summary>Answers at once with the board, best first, and the player's ranking on or below it.</summary>
    public void GetLeaderBoard(Action<List<LeaderPlayerInfo>, int> onDone)
    {
        var own = MakeOwnEntry();
        var board = playerInfoList.Append(own).OrderByDescending(entry => entry.Score).SkipLast(1).ToList();
        foreach (var (i, entry) in board.Index())
            entry.Ranking = i + 1;

        var minScore = GetMinPlayerScore();
        onDone(board, minScore < MyScore ? own.Ranking : CalcMyRank(minScore));
    }

    public int GetMinPlayerScore() => playerInfoList.Min(entry => (int?)entry.Score) ?? 0;

    /// <summary>The ranking of a player who is not on the board, and 0 for one who is.</summary>
    public int CalcMyRank(int minScore) =>
        minScore < MyScore ? 0 : (minScore - MyScore) * PlacesPerPoint + FirstPlaceOffBoard;
}
