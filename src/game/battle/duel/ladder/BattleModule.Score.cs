namespace GameClient;

// The less likely a result was, the more it moves the score.
public sealed partial class BattleModule
{
    /// <summary>A lead of this many points makes a win ten times as likely as a loss.</summary>
    private const float TenfoldLead = 400;

    /// <summary>The opponent, for those who run only during a duel.</summary>
    public MatchPlayerInfo Opponent =>
        CurMatchPlayer ?? throw new InvalidOperationException("No duel is being played.");

    /// <summary>The most that one duel can move such a score.</summary>
    public int GetKValue(long score) =>
        score switch
        {
            < 201 => 40,
            < 1400 => 32,
            < 1800 => 31,
            < 2100 => 30,
            < 2400 => 29,
            _ => 28,
        };

    public float GetExpectvalueSelf() => Chance(behindBy: Opponent.Score - CurrentScore);

    public float GetExpectvalueOther() => Chance(behindBy: CurrentScore - Opponent.Score);

    /// <param name="isSelfOrOther">True asks for the player's change, false for the opponent's.</param>
    public int GetScoreWhenSelfWin(bool isSelfOrOther) =>
        (int)(
            (1 - GetExpectvalueSelf())
            * (isSelfOrOther ? GetKValue(CurrentScore) : -GetKValue(Opponent.Score))
        );

    /// <inheritdoc cref="GetScoreWhenSelfWin"/>
    public int GetScoreWhenOtherWin(bool isSelfOrOther) =>
        (int)(
            (1 - GetExpectvalueOther())
            * (isSelfOrOther ? -GetKValue(CurrentScore) : GetKValue(Opponent.Score))
        );

    /// <summary>Applies a duel's result, and tells what it was worth, even where the score stops at 0.</summary>
    public void RefreshScore(bool isPlayerWin, Action<int> onDone)
    {
        var change = isPlayerWin ? GetScoreWhenSelfWin(true) : GetScoreWhenOtherWin(true);
        CurrentScore = (int)Math.Clamp((long)CurrentScore + change, 0, int.MaxValue);
        StatEvent.匹配对战.Trigger(isPlayerWin ? "胜利" : "失败", 1);
        CurMatchPlayer = null;
        DefuseAIChallenge();

        Client.Ins.LeaderBoard.GetLeaderBoard((_, ranking) => MoveTo(ranking));
        onDone(change);
    }

    private static float Chance(long behindBy) => 1 / (MathF.Pow(10, behindBy / TenfoldLead) + 1);

    private void MoveTo(int ranking)
    {
        CurrentRanking = ranking;
        if (ranking < OnceRewardRanking && ranking < LastRanking)
            ChangingRanking = OnceRewardRanking - ranking;
        CurBattleData = GetBattleData(ranking);
    }
}
