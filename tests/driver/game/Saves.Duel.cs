namespace Cubefall.Driver;

public static partial class Saves
{
    public static JObject WithScore(this JObject save, int score) =>
        save.With("ModBattle", "CurrentScore", score);

    /// <summary>The leaderboard has had today's drift, and that came to nothing.</summary>
    public static JObject WithRivalsAsInTheTable(this JObject save) =>
        save.With("LeaderBoard", "LastFloatTime", StartTime);
}
