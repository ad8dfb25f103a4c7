using static GameClient.ToturialType;

namespace Cubefall.Game.Tests;

public sealed class FirstGameTests
{
    private static int Step => Client.Ins.Toturial.NowToturial;
    private static int Rank => Client.Ins.Player.CurrentRank.Rank;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1920, 1080)]
    public void A_new_player_beats_the_first_boss_and_finds_the_same_board_after_a_restart(
        int width,
        int height
    )
    {
        using var game = GameDriver.Start(options: new() { ScreenSize = new(width, height) });
        var player = new Beginner(game);

        player.PlayUntil(() => Rank == 2);

        Assert.Equal([BuyCannon, ComposeCannon, CannonFight, ManualAim, UpgradeLevel], player.Lessons);
        Assert.Equal(
            ["进入游戏", "购买炮塔", "合成炮塔", "上阵炮塔", "手动瞄准", "段位提升"],
            game.Host.Events.Where(report => report.Id == "新手引导").Select(report => report.Label)
        );
        Assert.True(game.Reads("Boss defeated!"));
        Assert.True(game.Reads("Bronze II"));
        var board = Occupants(game);

        game.Restart();

        Assert.Equal(board, Occupants(game));
        Assert.Equal((2, ToturialStep.Stages), (Rank, Step));
        Assert.Null(ToturialDialog.Panel);
    }

    [Theory]
    [InlineData(BuyCannon, 0)]
    [InlineData(BuyCannon, 1)]
    [InlineData(ComposeCannon, 0)]
    [InlineData(CannonFight, 0)]
    [InlineData(CannonFight, 1)]
    [InlineData(CannonFight, 2)]
    [InlineData(ManualAim, 0)]
    [InlineData(UpgradeLevel, 0)]
    [InlineData(UpgradeLevel, 12)]
    public void Quitting_during_or_just_after_any_lesson_leaves_a_game_that_can_be_finished(
        ToturialType lesson,
        int movesLater
    )
    {
        using var game = GameDriver.Start();
        var player = new Beginner(game);
        player.PlayUntil(() => ToturialDialog.Panel == lesson);
        for (var move = 0; move < movesLater; move++)
            player.Move();
        Assert.Equal(1, Rank);

        game.Restart();
        player.PlayUntil(() => Rank == 2);

        Assert.Equal(ToturialStep.Stages, Step);
    }

    [Fact]
    public void Quitting_while_the_stages_are_pointed_out_leaves_the_shops_lessons_to_come()
    {
        using var game = GameDriver.Start(
            Saves
                .WithBench(20, 20)
                .WithFiring(20, 20, 20, 20, 20)
                .With("ToturialModule", "NowToturial", ToturialStep.Stages)
                .WithRank(4)
        );
        game.Wait(seconds: 0.5);
        game.Drag(from: game.Bench[0], to: game.Bench[1]);
        game.WaitUntil(() => ToturialDialog.Panel == OpenSecret);

        game.Restart();
        Assert.True(game.OnBoard("Stages").Active);
        var player = new Beginner(game);
        player.PlayUntil(() => Client.Ins.Shop.MaxUnlockATKBuffLv == 1);

        Assert.Equal([OpenShop, OpenBuff, BuyBuff], player.Lessons);
        Assert.Equal((ToturialStep.Finished, null), (Step, ToturialDialog.Panel));
    }

    [Theory]
    [InlineData(OpenShop)]
    [InlineData(OpenBuff)]
    [InlineData(BuyBuff)]
    public void Quitting_on_the_way_to_the_shops_gift_does_not_lose_it(ToturialType lesson)
    {
        using var game = GameDriver.Start(
            Saves
                .Settled.With("ToturialModule", "NowToturial", ToturialStep.Shop)
                .WithRank(4)
                .WithFiring(20, 20, 20, 20, 20)
                .WithCoins(0)
                .WithKillsForBoss()
        );
        var player = new Beginner(game);
        player.PlayUntil(() => ToturialDialog.Panel == lesson);

        game.Restart();
        game.Click(game.OnBoard("Shop"));
        game.Wait(seconds: 0.5);
        game.Click(ShopDialog.Ins!.buff);
        game.Wait(seconds: 0.5);
        var coins = Client.Ins.Player.Coin;
        game.Click(game.AllShowing<BuffItem>().Single(cell => cell.AtkBuffData?.Level == 1).goBuy);

        Assert.Equal(
            (1, ToturialStep.Finished, null),
            (Client.Ins.Shop.MaxUnlockATKBuffLv, Step, ToturialDialog.Panel)
        );
        Assert.True(Client.Ins.Player.Coin >= coins);
    }

    private static List<string?> Occupants(GameDriver game) =>
        [.. game.Bench.Concat(game.Firing).Select(slot => slot.Occupant?.Name)];
}
