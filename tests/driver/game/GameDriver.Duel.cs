namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    public BattleSpawnEnemy Duel => BattleSpawnEnemy.Ins;

    /// <summary>Goes straight into a duel, and plays until its intro is over.</summary>
    public void StartDuel(MatchPlayerInfo? opponent = null)
    {
        Client.Ins.Battle.CurMatchPlayer = opponent ?? Client.Ins.LeaderBoard.MatchPlayer();
        SceneSwitch.To(GameMode.Battle, BattleBoard.Show);
        WaitForDuel();
    }

    public void WaitForDuel() => WaitUntil(() => IsShowing<BattleBoard>() && Clock.Scale > 0);

    /// <summary>Taps the middle of the screen steadily, until the time is up or the duel is decided.</summary>
    public void TapAway(double tapsPerSecond, double seconds = 300)
    {
        for (var (next, end) = (Clock.Time, Clock.Time + seconds); Clock.Time < end && !Duel.IsFinish; Step())
        {
            if (tapsPerSecond == 0 || Clock.Time < next)
                continue;
            next += 1 / tapsPerSecond;
            Click(Screen.Size / 2);
        }
    }
}
