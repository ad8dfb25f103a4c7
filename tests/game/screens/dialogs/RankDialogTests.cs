namespace Cubefall.Game.Tests;

public sealed class RankDialogTests
{
    [Theory]
    [InlineData(3, 3, true, 4, true)]
    [InlineData(3, 4, true, 4, false)]
    [InlineData(3, 3, false, 3, false)]
    [InlineData(50, 50, true, 50, false)]
    public void Ranking_up_needs_the_kills_and_is_celebrated_only_the_first_time(
        int rank,
        int best,
        bool hasKills,
        int rankAfter,
        bool celebrated
    )
    {
        var save = Saves.Settled.WithRank(rank).With("ModPlayer", "OnceMaxRank", best);
        using var game = Slots.Quiet(hasKills ? save.WithKillsForBoss() : save);
        game.Click(game.OnBoard("Rank"));
        game.ClickIn<CareerDialog>("ChangeRank");
        Assert.Equal(rankAfter == rank, ChangeRankDialog.Ins!.imgUpRankBtn.IsGrey());

        game.ClickIn<ChangeRankDialog>("Up");

        Assert.Equal(rankAfter, Client.Ins.Player.CurrentRank.Rank);
        Assert.Equal(rankAfter == rank, game.Reads("You can't rank up yet"));
        Assert.Equal(
            (celebrated, celebrated),
            (game.IsShowing<RankRewardDialog>(), ModMenu.Ins.IsDialogOpen)
        );
    }

    [Fact]
    public void The_career_follows_a_rank_down_which_ends_at_the_lowest_rank()
    {
        using var game = Slots.Quiet(Saves.Settled.WithRank(2));
        game.Click(game.OnBoard("Rank"));
        Assert.Single(game.Host.CallsOf(HostFunction.ShowInterAds));

        for (var press = 0; press < 2; press++)
        {
            game.ClickIn<CareerDialog>("ChangeRank");
            game.ClickIn<ChangeRankDialog>("Down");
        }

        Assert.Equal("Bronze I", CareerDialog.Ins!.txtRankName.Value);
        Assert.Single(game.Host.CallsOf(HostFunction.ShowVideoAds));
        Assert.True(game.Reads("You're already at the lowest rank"));
    }

    [Fact]
    public void Every_opening_of_the_career_shows_an_interstitial()
    {
        using var game = Slots.Quiet(Saves.Settled);
        for (var opening = 0; opening < 2; opening++)
        {
            game.Click(game.OnBoard("Rank"));
            game.Wait(seconds: 0.5);
            game.Tap(Key.Escape);
            game.Step();
        }

        Assert.Equal(
            ["CareerDialog", "CareerDialog"],
            game.Host.CallsOf(HostFunction.ShowInterAds).Select(call => call[0])
        );
    }

    [Fact]
    public void A_beaten_boss_is_followed_by_the_new_rank()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(20, 20, 20).WithKillsForBoss());

        game.SummonBoss();
        game.WaitUntil(game.IsShowing<RankRewardDialog>, 30);

        var dialog = game.Showing<RankRewardDialog>();
        Assert.Equal(("Bronze I", "Bronze II"), (dialog.txtBeforeRank.Value, dialog.txtAfterRank.Value));
    }
}
