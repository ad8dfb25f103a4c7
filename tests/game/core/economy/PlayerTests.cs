/*
 * Tests the player's coins, diamonds, kills, ranks and offline income. Most tests start from a
 * settled save, act through PlayerModule and check both the live values and the saved file. The
 * offline tests move the clock or restart the game, then compare what was paid with the income of
 * one hour. That hour comes from GetOfflineReward, which itself overwrites NowOfflineReward, so
 * the paid amount has to be read first.
 */
namespace Cubefall.Game.Tests;

public sealed class PlayerTests
{
    private static PlayerModule Player => Client.Ins.Player;

    [Fact]
    public void A_new_player_has_coins_a_name_and_the_first_rank()
    {
        // Only an empty name is stored, so the other values are those a missing field gets, and
        // the name is made up anew.
        using var game = GameDriver.Start(new JObject().With("ModPlayer", "Nickname", ""));

        Assert.Equal((2000, 0), (Player.Coin, Player.Diamond));
        Assert.Equal((1, 1), (Player.CurrentRank.Rank, Player.OnceMaxRank.Rank));
        Assert.Matches("^[b-zA-Z]{8}$", Player.Nickname);
        Assert.InRange(Player.GetOfflineTime(), 0, 5);
        Assert.True(Player.ToJsonValue()["UnSpawnTriggerTimes"].IsNone);
    }

    [Fact]
    public void Offline_income_pays_for_the_time_away_and_not_for_the_time_played()
    {
        using var game = GameDriver.Start(Saves.Settled.WithCoins(0));
        game.Wait(seconds: 120);

        // If the two minutes played counted as absence, this would look like 130 seconds away and
        // not 10.
        game.Restart(TimeSpan.FromSeconds(10));
        game.Wait(seconds: 1);
        Assert.False(game.IsShowing<OfflineRewardDialog>());
        var coins = Player.Coin;

        game.Restart(TimeSpan.FromHours(1));
        game.WaitUntil(game.IsShowing<OfflineRewardDialog>, seconds: 2);
        var hour = Player.NowOfflineReward;
        Assert.True(hour > 0);
        // Coins can also be earned in play while the dialog is awaited, which the 10,000 leaves
        // room for.
        Assert.InRange(Player.Coin - coins, hour, hour + 10_000);
        Player.GetOfflineReward(3600, null, isLimit: true);
        Assert.Equal(hour, Player.NowOfflineReward);
    }

    [Fact]
    public void Time_minimised_before_the_time_away_is_paid_counts_as_time_present()
    {
        using var game = GameDriver.Launch(Saves.Settled.WithCoins(0).WithAbsence(600));
        game.WaitUntil(() => Client.IsInited);
        // The pause must fall after the modules are ready but before the ten minutes away are
        // paid.
        game.World.Pause();
        game.Time.Now += TimeSpan.FromHours(5);
        game.World.Resume();

        game.WaitUntil(game.IsShowing<OfflineRewardDialog>, seconds: 3);
        var paid = Player.NowOfflineReward;
        var hour = Player.GetOfflineReward(3600, null, isLimit: true);
        // Ten minutes are a sixth of an hour. The hour / 360 on top allows ten seconds of delay,
        // far less than the five hours spent minimised.
        Assert.InRange(paid, hour / 6, hour / 6 + hour / 360);
    }

    [Fact]
    public void A_duel_entered_before_the_time_away_is_paid_and_quit_is_not_paid_for_at_the_next_start()
    {
        using var game = GameDriver.Start(Saves.BackAfterAnHour().WithCoins(0));
        game.StartDuel();
        game.Wait(seconds: 20);

        game.Restart(TimeSpan.FromMinutes(10));

        game.WaitUntil(game.IsShowing<OfflineRewardDialog>, seconds: 3);
        var paid = Player.NowOfflineReward;
        var hour = Player.GetOfflineReward(3600, null, isLimit: true);
        // The unpaid hour and the ten minutes after the duel make 70 minutes, or 7/6 of an hour.
        // The allowance is ten seconds, so the 20 seconds of the duel would not fit in it.
        Assert.InRange(paid, hour * 7 / 6, hour * 7 / 6 + hour / 360);
    }

    /// <summary>
    /// With the boost 7 coins become 35. 16,777,217 is one more than a float can hold exactly, so
    /// it is paid as 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(7, 60, 35)]
    [InlineData(16_777_217, 0, 16_777_216)]
    public void A_kill_pays_before_the_listeners_hear_of_it(long worth, float boost, double paid)
    {
        using var game = GameDriver.Start(Saves.Settled.WithCoins(0));
        Client.Ins.Game.FiveCoinTime = boost;
        // The coin factor follows the remaining time only once a frame has run.
        game.Step();
        List<double> heard = [];
        PlayerModule.EventOnCoinChange.Register((_, _) => heard.Add(Player.Coin));

        Player.DestroyEnemy(new Kill(worth));

        Assert.Equal([paid], heard);
    }

    /// <summary>
    /// The nth weight is the chance of n diamonds. Weights of 5,0,0,0,5 give 1 or 5 equally often,
    /// and weights that are all zero give 0.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0", new[] { 0 })]
    [InlineData("0,0,7,0,0", new[] { 3 })]
    [InlineData("5,0,0,0,5", new[] { 1, 5 })]
    [InlineData("1,1,1,1,1", new[] { 1, 2, 3, 4, 5 })]
    public void A_diamond_cube_pays_by_its_weights_and_saves(string weights, int[] payouts)
    {
        using var game = GameDriver.Start(Saves.Settled);
        var row = new EnemyData(JArray.Parse($"[1,1,2,4,{weights}]")!);

        var draws = Enumerable.Range(0, 2000).CountBy(_ => row.GetRandomDiamond()).ToDictionary();
        Player.DestroyEnemy(new Kill(100, RewardType.Diamond) { data = row });

        Assert.Equal(payouts, draws.Keys.Order());
        // The weights that are not zero are equal within a row, so each payout should take an
        // equal share, give or take 0.04 over 2000 draws.
        Assert.All(draws.Values, count => Assert.Equal(1.0 / payouts.Length, count / 2000.0, 0.04));
        Assert.Contains(Player.Diamond, payouts);
        Assert.Equal(Player.Diamond, game.Saved.Get("ModPlayer.Diamond").AsInt());
        Assert.Equal($"Diamonds +{Player.Diamond}", game.Showing<CommonTip>().Content.Value);
        // The kill names 100 coins as well, but a diamond kill adds none of them.
        Assert.Equal(2000, Player.Coin);
    }

    [Fact]
    public void A_full_wallet_stays_full_and_is_saved_so_and_read_again()
    {
        using var game = GameDriver.Start(Saves.Settled.With("ModPlayer", "DestroyEnemyNum", int.MaxValue));

        // The second payment of each kind would pass the limit, and an int that wrapped round
        // would turn negative. The kill counter starts at its limit for the same reason.
        Player.GetDiamond(int.MaxValue);
        Player.GetDiamond(int.MaxValue);
        Player.GetCoin(PlayerModule.MostCoin);
        Player.GetCoin(PlayerModule.MostCoin);
        Player.DestroyEnemy(new Kill(1));
        game.Restart();

        Assert.Equal(
            (int.MaxValue, PlayerModule.MostCoin, int.MaxValue),
            (Player.Diamond, Player.Coin, Player.DestroyEnemyNum)
        );
        Assert.Equal(int.MaxValue, game.Saved.Get("ModPlayer.Diamond").AsInt());
        Assert.Null(Client.Ins.SaveFile.Notice);
        Player.UseDiamond(1);
        Assert.Equal(int.MaxValue - 1, Player.Diamond);
    }

    [Fact]
    public void A_rank_is_rewarded_once_and_saved_with_its_reward()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var reward = Player.GetRankData(2)!.RewardDiamond;
        List<(object, object)> changes = [];
        PlayerModule.EventOnRankChange.Register(
            (_, args) => changes.Add((args[0], ((RankData)args[1]).Rank))
        );
        // No kills have been made, so there is no way up, and rank 1 has nothing below it.
        Assert.False(Player.IsUpgradeRank(true) || Player.IsUpgradeRank(false));

        Kill.EnoughForTheBoss();
        Assert.True(Player.NotifyMark.IsNotify);
        Player.FightOver(isSuccess: true);
        Assert.Equal((reward, false), (Player.Diamond, Player.IsAlreadyGetReward));
        Assert.Equal(2, game.Saved.Get("ModPlayer.CurrentRank").AsInt());
        Assert.False(Player.NotifyMark.IsNotify);

        Player.UpgradeRank(isUp: false);
        // The player is back at rank 1, but the attack buff is still that of the best rank
        // reached.
        Assert.Equal(Player.GetRankData(2)!.ATKBuff, Client.Ins.Game.ATKBuff);
        Player.UpgradeRank(isUp: true);
        // Rank 2 is reached a second time: the diamonds stay the same, and the flag tells that the
        // reward was taken before.
        Assert.Equal((reward, true), (Player.Diamond, Player.IsAlreadyGetReward));
        Assert.Equal([(true, 2), (false, 1), (true, 2)], changes);
    }

    /// <summary>
    /// Rank 1 loses its fight and rank 50 wins but has no rank above it. Either way the kill count
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(50, true)]
    public void A_fight_that_raises_no_rank_spends_the_kills(int rank, bool isWon)
    {
        using var game = GameDriver.Start(Saves.Settled.WithRank(rank));
        Kill.EnoughForTheBoss();

        Player.FightOver(isWon);

        Assert.Equal((rank, 0), (Player.CurrentRank.Rank, Player.DestroyEnemyNum));
    }

    /// <summary>
    /// With the limit, ten hours pay only about six times the amount for one hour. Without it,
    /// twelve hours pay in full.
    /// </summary>
    [Theory]
    [InlineData(30, true, 46_285)]
    [InlineData(3_600, true, 5_554_285)]
    [InlineData(36_000, true, 33_325_712)]
    [InlineData(43_200, false, 66_651_428)]
    public void Offline_income_follows_the_enemies_lives(float seconds, bool isLimit, long coins)
    {
        using var game = GameDriver.Start(Saves.Settled.WithCoins(0).WithDiamonds(1000));
        SampleRows.Reload(Client.Ins.Enemy, "Enemy", "[1,1,100,200,1,0,0,0,0]");
        game.Time.Now += TimeSpan.FromHours(1);
        List<long> paid = [];

        Player.GetOfflineReward(seconds, paid.Add, isLimit);
        Player.AdsGetOfflineReward(Player.NowOfflineReward, paid.Add);
        Player.DiamondGetOfflineReward(Player.NowOfflineReward, paid.Add);

        // The advert pays three times the amount and the diamonds pay it once more, so with the
        // first payment the wallet gets 1 + 3 + 1 = 5 times the coins.
        Assert.Equal([coins, 3 * coins, coins], paid);
        Assert.Equal((5 * coins, 1000 - Player.OfflineDoubleRewardCost), (Player.Coin, Player.Diamond));
        // The clock was moved an hour ahead, and paying marks that time as settled.
        Assert.Equal(0, Player.GetOfflineTime());
    }

    [Theory]
    [InlineData(LanguageEnum.zh, "黄金 II")]
    [InlineData(LanguageEnum.zht, "黃金 II")]
    [InlineData(LanguageEnum.en, "Gold II")]
    public void A_rank_is_named_in_the_players_language(LanguageEnum language, string name)
    {
        using var game = GameDriver.Start(Saves.Settled);
        Localization.Language = language;

        Assert.Equal(name, Player.GetRankData(12)!.RankName);
    }
}
