/*
 * Follows a duel along its whole road, from the main board through a match or a challenge to the
 * fight, the result and home again. The tests click the real dialogs and then compare what the
 * result shows with the balances and the save. Contender is the common starting save, and
 * AssertHomeAfterOK is the common end: it presses OK and checks that the scene, the cannons and
 * the purse are as they should be. A last test plays full duels over several seeds to keep the
 * balance within bounds.
 */
namespace Cubefall.Game.Tests;

public sealed class DuelRoadTests
{
    private static BattleModule Battle => Client.Ins.Battle;

    /// <summary>
    /// AssertHomeAfterOK expects this bench and firing line back, so the values must change
    /// together.
    /// </summary>
    private static JObject Contender =>
        Saves.WithBench(3, 0, 7).WithFiring(11, 11, 11, 11, 11).WithRank(10).WithRivalsAsInTheTable();

    /// <summary>
    /// 299 is one short of earning anything, 300 earns the 8 diamonds, and 600 brings an advert as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 0)]
    [InlineData(300, 8, 0)]
    [InlineData(600, 8, 1)]
    public void A_matched_duel_is_lost_with_no_taps_and_what_was_due_is_still_paid(
        int climbed,
        int diamonds,
        int adverts
    )
    {
        using var game = GameDriver.Start(Contender.With("ModBattle", "ChangingRanking", climbed));
        game.ClickIn<MainBoard>("Duel");
        Assert.True(game.Reads("8021"));
        game.ClickIn<LeaderBoard>("Match");
        game.WaitUntil(() => Client.Ins.Game.IsLoadingScene);
        // Once the scene is loading, Cancel must have no effect, so the matching dialog stays and
        // the duel goes on.
        game.Showing<MatchingDialog>().BtnCancel();
        Assert.True(game.IsShowing<MatchingDialog>());
        Assert.False(game.IsShowing<LoadBoard>());
        var coins = Client.Ins.Player.Coin;

        game.WaitForDuel();
        // The loss carries its own sign: it is shown bare and added to 200. The gain in the next
        // test needs a plus put in front.
        var loss = Battle.GetScoreWhenOtherWin(true);
        game.TapAway(0);
        game.WaitUntil(game.IsShowing<BattleEndDialog>);
        var result = game.Showing<BattleEndDialog>();
        // The dialog shows +0 because the lost duel itself pays nothing. Diamonds due from the
        // climb are seen only in the balance at home.
        Assert.Equal(
            (true, $"{loss}", "+0"),
            (result.goLose.Active, result.txtScore.Value, result.txtDiamond.Value)
        );
        Assert.Equal((0, 1), (game.Audio.TimesHeard("Win"), game.Audio.TimesHeard("Lose")));

        AssertHomeAfterOK(game, coins, diamonds, 200 + loss);
        Assert.Equal(adverts, game.Host.CallsOf(HostFunction.ShowInterAds).Count);
    }

    [Fact]
    public void A_challenger_waits_for_the_answer_and_is_beaten_by_tapping()
    {
        using var game = GameDriver.Start(Contender.With("ModBattle", "OnceRewardRanking", 8300));
        game.WaitUntil(() => Battle.ChallengePlayer is not null);
        var challenger = Battle.ChallengePlayer!;
        game.ClickIn<MainBoard>("Challenger");
        // An unanswered challenger leaves within about 6 seconds, as the next test shows. With the
        // dialog open, this one must still be there after 20.
        game.Wait(20);
        Assert.Contains(challenger.Nickname, game.Showing<ChallengeDialog>().txtDesc.Value);
        game.ClickIn<ChallengeDialog>("Accept");
        var coins = Client.Ins.Player.Coin;

        game.WaitForDuel();
        Assert.Same(challenger, Battle.CurMatchPlayer);
        var gain = Battle.GetScoreWhenSelfWin(true);
        game.TapAway(8);
        game.WaitUntil(game.IsShowing<BattleEndDialog>);
        var (result, board) = (game.Showing<BattleEndDialog>(), game.Showing<BattleBoard>());
        Assert.Equal(
            (true, $"+{gain}", "+8"),
            (result.goWin.Active, result.txtScore.Value, result.txtDiamond.Value)
        );
        // The player's bar is full and the rival's empty, however the bars stood when the last
        // cube landed.
        Assert.Equal((1, 0), (board.sliPlayerLife.Value, board.sliEnemyLife.Value));

        AssertHomeAfterOK(game, coins, diamonds: 8, 200 + gain);
        // An accepted challenge is used up and must not be offered again at home.
        Assert.Null(Battle.ChallengePlayer);
    }

    [Fact]
    public void A_challenger_can_be_sent_away_or_left_to_go_and_a_search_can_be_cancelled()
    {
        using var game = GameDriver.Start(Contender);
        game.ClickIn<MainBoard>("Challenger");
        Assert.True(game.Reads(LString.UI_CHALLENGEDIALOG_SHOW.ToLocalized()));

        var dot = AIChallengeController.Ins!.redPoint.goRedPoint!;
        game.WaitUntil(() => dot.Active, seconds: 15);
        game.ClickIn<MainBoard>("Challenger");
        game.ClickIn<ChallengeDialog>("Decline");
        Assert.False(dot.Active || game.IsShowing<ChallengeDialog>());
        // After a refusal the next challenger comes within 21 seconds, and this one is left to go
        // unanswered.
        game.WaitUntil(() => dot.Active, seconds: 21);
        game.WaitUntil(() => !dot.Active, seconds: 6.1);

        game.ClickIn<MainBoard>("Duel");
        game.ClickIn<LeaderBoard>("Match");
        game.ClickIn<MatchingDialog>("Cancel");
        // Long enough for a match that had survived the cancelling to start after all.
        game.Wait(4);
        Assert.True(game.IsShowing<LeaderBoard>());
        Assert.Equal(GameMode.Normal, Client.Ins.Game.Mode);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(30, 29)]
    public void Four_taps_a_second_win_most_duels_and_none_is_over_in_a_flash(int rank, int level)
    {
        var wins = 0;
        // Chance differs with each seed, so two wins out of three are enough, while every single
        // duel must keep to the time limits.
        for (var seed = 1; seed <= 3; seed++)
        {
            var save = Saves.Settled.WithRank(rank).WithFiring(level, level, level, level, level);
            using var game = GameDriver.Start(save, new() { Seed = seed });
            game.StartDuel();
            // Taken once the duel has begun, so that loading does not count towards its length.
            var start = Clock.Time;
            game.TapAway(4);
            Assert.InRange(Clock.Time - start, 20, 120);
            wins += game.Duel.IsPlayerWin ? 1 : 0;
        }
        Assert.InRange(wins, 2, 3);
    }

    private static void AssertHomeAfterOK(GameDriver game, double coins, int diamonds, int score)
    {
        game.ClickIn<BattleEndDialog>("OK");
        game.WaitForScene(GameUIInterface.SCENE_MAIN);

        Assert.Equal(game.Showing<MainBoard>().Object, ModMenu.Ins.Pages.Single().Single().Single().Instance);
        Assert.Equal((GameMode.Normal, 1), (Client.Ins.Game.Mode, Clock.Scale));
        Assert.Equal(
            [3, 0, 7],
            game.Bench.Take(3).Select(slot => slot.Occupant?.Get<Cannon>().Data.Level ?? 0)
        );
        Assert.Equal([11, 11, 11, 11, 11], game.SavedFiring);
        // The save starts with no diamonds, so the balance is the reward alone. Coins must not
        // change at all.
        Assert.Equal((coins, diamonds), (Client.Ins.Player.Coin, Client.Ins.Player.Diamond));
        Assert.Equal(score, game.Saved["ModBattle"]["CurrentScore"].AsInt());
    }
}
