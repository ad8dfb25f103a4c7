/*
 * Checks the ranking of the player among the table's rivals, the daily drift of the rivals' scores
 * and the choice of an opponent. The rivals move by offsets kept in the save, and tests that need
 * exact scores switch to the table's own values with WithRivalsAsInTheTable. A player on the board
 * meets a listed rival, while one with a low score meets a made-up stranger.
 */
namespace Cubefall.Game.Tests;

public sealed class LeaderBoardTests
{
    [Theory]
    [InlineData(995, 71)]
    [InlineData(1000, 21)]
    [InlineData(1001, 20)]
    [InlineData(2400, 2)]
    public void The_player_is_placed_by_their_own_entry_and_not_by_a_namesake(int score, int expected)
    {
        using var game = GameDriver.Start(
            Saves.Settled.WithRivalsAsInTheTable().WithScore(score).With("ModPlayer", "Nickname", "Zigzag")
        );

        var (board, ranking) = Board();
        Assert.Equal(expected, ranking);
        Assert.Equal(Enumerable.Range(1, 20), board.Select(entry => entry.Ranking));
        // The board has 20 places. One point more, from 1000 to 1001, lifts the player from 21st
        // to 20th and pushes RookieRay off.
        Assert.Equal(score <= 1000, board.Exists(entry => entry.Nickname == "RookieRay"));
    }

    [Fact]
    public void The_others_drift_one_step_on_the_first_start_of_a_day()
    {
        using var game = GameDriver.Start(Saves.WithBench(1));
        var first = Offsets();
        Assert.Equal(20, first.Count);
        Assert.Equal(2500 + first[0], Board().Entries[0].Score);

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(first, Offsets());

        // Ten days pass but only one start happens, so each offset may move by a single step, from
        // -20 to 29.
        game.Restart(TimeSpan.FromDays(10));
        Assert.NotEqual(first, Offsets());
        Assert.All(Offsets().Zip(first), pair => Assert.InRange(pair.First - pair.Second, -20, 29));

        List<int> Offsets() =>
            game.Saved["LeaderBoard"]["ScoreRatios"].OptArray().ToList(offset => offset.AsInt());
    }

    [Fact]
    public void The_drift_is_on_disk_as_soon_as_start_up_is_over()
    {
        // Launch is used so that the save can be read the moment start-up is over, before any
        // later saving could hide a missing one.
        using var game = GameDriver.Launch(Saves.Settled);
        game.WaitUntil(() => Client.IsInited);

        Assert.Equal(
            SystemModule.NowTimeStamp,
            game.Saved["LeaderBoard"]["LastFloatTime"].OptLong(0),
            tolerance: 1
        );
    }

    [Theory]
    [InlineData(1001, "RookieRay")]
    [InlineData(1108, "JellyTank")]
    [InlineData(9000, "CubeCrusher")]
    public void A_player_on_the_board_meets_the_first_of_the_nearest(int score, string opponent)
    {
        using var game = GameDriver.Start(Saves.Settled.WithRivalsAsInTheTable().WithScore(score));
        Assert.Equal(opponent, Client.Ins.LeaderBoard.MatchPlayer().Nickname);
    }

    [Fact]
    public void A_stranger_is_near_the_player_in_score_and_cannons_even_with_slots_missing()
    {
        using var game = GameDriver.Start(Saves.Settled.WithScore(250));
        var top = Client.Ins.Cannon.MaxCannonLevel;
        // Only two slots are filled, so the other three have to count as level 0.
        Client.Ins.Cannon.weaponCannonList.Clear();
        Client.Ins.Cannon.weaponCannonList.AddRange([top, 10]);

        var strangers = Enumerable.Range(0, 100).Select(_ => Client.Ins.LeaderBoard.MatchPlayer()).ToList();
        foreach (var stranger in strangers)
        {
            Assert.InRange(stranger.Score, 180, 449);
            // Each slot is moved by up to two levels, and never below nothing or above the top.
            foreach (var (level, own) in stranger.Cannon.Order().Zip([0, 0, 0, 10, top]))
                Assert.InRange(level, Math.Max(own - 2, 0), Math.Min(own + 2, top));
        }
        // The top cannon was put first in the list, so finding it in the last slot shows that the
        // order is shuffled.
        Assert.Contains(strangers, stranger => stranger.Cannon[4] >= top - 2);
        var rows = Client.Ins.Cannon.cannonDic;
        // Level 0 is an empty slot and adds nothing to the sum.
        Assert.Equal(rows[1].ATK + rows[2].ATK, new MatchPlayerInfo("Rival", 0, [1, 0, 2]).ATK);
    }

    private static (List<LeaderPlayerInfo> Entries, int Ranking) Board()
    {
        (List<LeaderPlayerInfo>, int) answer = default;
        // The answer is returned straight after the call, so this works only while the callback
        // runs before GetLeaderBoard returns.
        Client.Ins.LeaderBoard.GetLeaderBoard((entries, ranking) => answer = (entries, ranking));
        return answer;
    }
}
