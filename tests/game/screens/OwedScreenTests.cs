namespace Cubefall.Game.Tests;

public sealed class OwedScreenTests
{
    private static PlayerModule Player => Client.Ins.Player;

    [Theory]
    [InlineData("the rank's news, before it opens")]
    [InlineData("the rank's news")]
    [InlineData("the coins earned away")]
    [InlineData("the day's last prompt to sign in")]
    public void A_dialog_that_a_duel_takes_away_comes_back_on_the_main_board_and_pays_nothing_more(
        string owed
    )
    {
        var isRank = owed.StartsWith("the rank's");
        using var game = Slots.Quiet(
            owed switch
            {
                "the coins earned away" => Saves.BackAfterAnHour(),
                "the day's last prompt to sign in" => Saves.Settled.WithSignedDays(1),
                _ => Saves.Settled.WithFiring(20, 20, 20).WithKillsForBoss(),
            }
        );
        if (isRank)
            game.SummonBoss();
        Func<bool> isShowing = owed switch
        {
            "the rank's news, before it opens" => () => FightBoss.Ins!.IsRewardDialogDue,
            "the rank's news" => game.IsShowing<RankRewardDialog>,
            "the coins earned away" => game.IsShowing<OfflineRewardDialog>,
            _ => game.IsShowing<DailySignDialog>,
        };
        game.WaitUntil(isShowing, seconds: 30);
        // As if the day's first had been closed, and this were the second, after a duel.
        if (owed.EndsWith("sign in"))
            Client.Ins.Sign.todayDailySignShowCount = DailySignModule.DAILYSIGN_SHOW_TIMES_PER_DAY;
        var paid = (Player.Coin, Player.Diamond);

        GoToDuelAndBack(game);

        Assert.Single(
            owed switch
            {
                "the coins earned away" => game.AllShowing<OfflineRewardDialog>(),
                "the day's last prompt to sign in" => game.AllShowing<DailySignDialog>(),
                _ => game.AllShowing<RankRewardDialog>(),
            }
        );
        Assert.Equal(paid, (Player.Coin, Player.Diamond));
    }

    [Theory]
    [InlineData("a restart")]
    [InlineData("a refused payment, then a duel")]
    public void The_coins_earned_away_come_back_for_as_much_after_a_switch_and_the_diamonds_pay_that_much(
        string road
    )
    {
        using var game = Slots.Quiet(Saves.BackAfterAnHour().WithDiamonds(road == "a restart" ? 100 : 0));
        game.WaitUntil(game.IsShowing<OfflineRewardDialog>, seconds: 30);
        var reward = Player.NowOfflineReward;
        var shown = game.Showing<OfflineRewardDialog>().txtCoin.Value;

        if (road == "a restart")
        {
            Client.Ins.RestartGame();
            game.WaitForScene(GameUIInterface.SCENE_MAIN);
            game.Wait(seconds: 1);
        }
        else
        {
            game.ClickIn<OfflineRewardDialog>("Pay");
            GoToDuelAndBack(game);
            Player.GetDiamond(Player.OfflineDoubleRewardCost);
        }
        Assert.Equal(shown, Assert.Single(game.AllShowing<OfflineRewardDialog>()).txtCoin.Value);
        var (coins, diamonds) = (Player.Coin, Player.Diamond);
        game.ClickIn<OfflineRewardDialog>("Pay");

        Assert.Equal(
            (coins + reward, diamonds - Player.OfflineDoubleRewardCost),
            (Player.Coin, Player.Diamond)
        );
        Assert.False(game.IsShowing<OfflineRewardDialog>());
    }

    [Fact]
    public void News_whose_video_is_playing_as_a_duel_takes_it_is_not_shown_again_and_the_video_pays_once()
    {
        using var game = Slots.Quiet(Saves.WithBench(5, 5).WithDiamonds(0));
        var reward = Client.Ins.Cannon.cannonDic[6].UnLockReward;
        game.Drag(from: game.Bench[0], to: game.Bench[1]);
        game.WaitUntil(game.IsShowing<UnlockCannonDialog>);
        game.Host.Video = VideoEnding.Playing;
        game.ClickIn<UnlockCannonDialog>("Video");

        game.StartDuel();
        game.Host.FinishVideo();
        GoHome(game);

        Assert.False(game.IsShowing<UnlockCannonDialog>());
        Assert.Equal(2 * reward, Player.Diamond);
    }

    [Fact]
    public void The_coins_earned_away_wait_for_the_main_board_when_the_player_hurries_into_a_duel()
    {
        using var game = GameDriver.Start(Saves.BackAfterAnHour().WithCoins(0));
        game.StartDuel();
        game.Wait(seconds: 2);
        Assert.False(game.IsShowing<OfflineRewardDialog>());
        Assert.Equal(0, Player.Coin);

        GoHome(game);

        Assert.True(game.IsShowing<OfflineRewardDialog>());
        Assert.Equal(Player.NowOfflineReward, Player.Coin);
    }

    private static void GoToDuelAndBack(GameDriver game)
    {
        game.StartDuel();
        GoHome(game);
    }

    private static void GoHome(GameDriver game)
    {
        SceneSwitch.To(GameMode.Normal, MainBoard.Show);
        game.WaitForScene(GameUIInterface.SCENE_MAIN);
        game.Wait(seconds: 1);
    }
}
