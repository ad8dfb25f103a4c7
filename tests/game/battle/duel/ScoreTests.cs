/*
 * Tests the scoring of duels: what a win or a loss is worth, how the score turns into a ranking,
 * and when a climb earns a reward. The tests that play duels start a game from a prepared save and
 * reach the running BattleModule through the static Client, so the game must be started before
 * Battle is used. Finish plays the end of one duel and returns the change that was reported. The
 * test of the stakes needs no game and asks a bare module.
 */
namespace Cubefall.Game.Tests;

public sealed class ScoreTests
{
    private static BattleModule Battle => Client.Ins.Battle;

    /// <summary>
    /// The figures fit the Elo formula with the stakes tested below, fractions cut toward zero. At
    /// 100 against 300 the chance of winning is about 0.24 and the stake is 40, so a win brings 40
    /// × 0.76 = 30.4, cut to 30, and a loss costs 9.6, cut to 9. In the last row a score of 10
    /// loses 20: the full -20 is reported, but the score stops at 0.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 20, -20)]
    [InlineData(100, 300, 30, -9)]
    [InlineData(300, 100, 7, -24)]
    [InlineData(2500, 1800, 0, -27)]
    [InlineData(200, 190, 19, -20)]
    [InlineData(10, 10, 20, -20)]
    public void A_result_is_worth_more_the_less_likely_it_was(int mine, int theirs, int gain, int loss)
    {
        using var game = GameDriver.Start(Saves.Settled.WithScore(mine));
        Battle.CurMatchPlayer = new("Rival", theirs, []);

        // Asked before Finish, which changes the score that this gain is worked out from.
        Assert.Equal(gain, Battle.GetScoreWhenSelfWin(true));
        Assert.Equal(loss, Finish(isWin: false, theirs));
        Assert.Equal(Math.Max(0, mine + loss), Battle.CurrentScore);
    }

    [Fact]
    public void A_score_as_large_as_a_save_holds_stays_there_after_a_win()
    {
        using var game = GameDriver.Start(Saves.Settled.WithScore(int.MaxValue));

        Assert.True(Finish(isWin: true, int.MaxValue) > 0);
        Assert.Equal(int.MaxValue, Battle.CurrentScore);
    }

    [Fact]
    public void The_stakes_fall_as_the_score_rises()
    {
        // The scores stand on both sides of the steps: 200 still has the stake of 40 and 201 has
        // 32, 1399 has 32 and 1400 has 31. A score below zero gets the highest stake.
        long[] scores = [-5, 200, 201, 1399, 1400, 1800, 2100, 2399, 2400];
        Assert.Equal([40, 40, 32, 32, 31, 30, 29, 29, 28], scores.Select(new BattleModule().GetKValue));
    }

    [Fact]
    public void Climbing_a_span_earns_a_reward_and_a_loss_takes_no_progress_away()
    {
        // Both sides are equal in each duel, so half the stake moves: 200 + 20 = 220, then + 16 =
        // 236, then - 16 = 220. The ranking goes 8021, 7821, 7661 and back to 7821. A climb of 200
        // places is too short for a reward and one of 360 is enough. Taking it leaves 60, which
        // the loss and the restart do not change.
        using var game = GameDriver.Start(Saves.Settled.WithRivalsAsInTheTable());
        Assert.Equal(
            (200, 8021, 8021),
            (Battle.CurrentScore, Battle.CurrentRanking, Battle.OnceRewardRanking)
        );

        Finish(isWin: true, theirs: 200);
        Assert.False(Battle.IsCanGetReward());
        Finish(isWin: true, theirs: 220);
        Assert.Equal((7661, 360), (Battle.CurrentRanking, Battle.ChangingRanking));
        Assert.True(Battle.IsCanGetReward());

        Battle.GetBattleReward();
        Finish(isWin: false, theirs: 236);
        Client.Ins.Save();
        game.Restart();
        Assert.Equal(
            (7821, 60, 7700),
            (Battle.CurrentRanking, Battle.ChangingRanking, Battle.OnceRewardRanking)
        );
        Assert.Equal(8, Client.Ins.Player.Diamond);
        // Rankings from 20000 on share one row, so a ranking beyond the table still finds its
        // data.
        Assert.Same(Battle.GetBattleData(20000), Battle.GetBattleData(25000));
    }

    /// <summary>
    /// Sets the opponent first, since the score is refreshed against CurMatchPlayer. The result
    /// starts at int.MinValue, so a callback that has not run by the return cannot pass for a real
    /// change.
    /// </summary>
    private static int Finish(bool isWin, int theirs)
    {
        var reported = int.MinValue;
        Battle.CurMatchPlayer = new("Rival", theirs, []);
        Battle.RefreshScore(isWin, change => reported = change);
        return reported;
    }
}
