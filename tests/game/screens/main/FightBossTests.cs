namespace Cubefall.Game.Tests;

public sealed class FightBossTests
{
    [Fact]
    public void A_lost_fight_shows_the_boss_walking_its_time_away_and_then_frees_the_board()
    {
        using var game = Slots.Quiet(Saves.Settled.WithRank(10).WithFiring(5).WithKillsForBoss());
        var display = FightBoss.Ins!;
        var camera = Camera.Main!.Transform;
        var (cameraHome, bannerHome) = (camera.Position, display.goFailed.Transform.LocalPosition);

        game.Click(display.goFightBoss);
        game.Wait(seconds: 4);
        Assert.False(display.goFightBoss.Active || display.sliBossLife.Object.Active);
        Assert.True(Vector3.Distance(cameraHome, camera.Position) > 50);

        game.WaitUntil(() => display.sliBossLife.Object.Active);
        Assert.InRange(Vector3.Distance(cameraHome, camera.Position), 0, 0.01f);
        Assert.Throws<InvalidOperationException>(() => game.Click(game.OnBoard("Duel")));
        Assert.All(
            game.Bench.Concat(game.Firing),
            slot => Assert.False(CommonUtility.IsPointerOverUI(slot.ScreenPoint()))
        );

        game.WaitUntil(() => display.sliTime.Value <= 0.5f);
        var boss = display.boss!;
        Assert.InRange(display.sliBossLife.Value, 0.5f, 0.999f);
        Assert.InRange(Vector2.Distance(boss.ScreenPoint(), display.sliBossLife.ScreenPoint()), 0, 100);

        game.WaitUntil(() => display.goFailed.Active);
        game.Wait(seconds: 3.1);
        Assert.False(display.goFailed.Active || display.goFightBossMask.Active || display.goFightBoss.Active);
        Assert.Equal(
            (bannerHome, 1),
            (display.goFailed.Transform.LocalPosition, display.goFailed.Get<OpacityGroup>().Opacity)
        );
        Assert.Equal(0, display.imgBossProgress.Fill);
    }

    [Fact]
    public void The_top_rank_has_no_fight()
    {
        using var game = Slots.Quiet(Saves.Settled.WithRank(50).WithKillsForBoss());

        Assert.False(FightBoss.Ins!.goFightBoss.Active);
    }
}
