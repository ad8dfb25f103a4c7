/*
 * Tests a boss fight from the call that opens it to its two endings, the death of the boss or its
 * arrival at the line. Each test starts a game from a save that has the rank and the kills a boss
 * asks for, then lets game time pass between checks. The waits are set close around the moments
 * when something changes, so a change to the timing of the climb, the death or the camera shows up
 * here. What carries over afterwards, such as rank, kills, diamonds and the pooled boss, is
 * checked last.
 */
namespace Cubefall.Game.Tests;

public sealed class BossTests
{
    private static PlayerModule Player => Client.Ins.Player;

    private static JObject ReadyAt(int rank) => Saves.Settled.WithRank(rank).WithKillsForBoss();

    [Fact]
    public void A_fight_opens_with_a_clear_that_pays_nothing_and_holds_the_waves()
    {
        using var game = GameDriver.Start(ReadyAt(5).With("ModBank", "BankCoinNum", 0));
        game.SendWave(8);

        // The second call must change nothing: one boss is in the list and its sound is heard
        // once.
        SpawnEnemy.Ins.SpawnBoss();
        SpawnEnemy.Ins.SpawnBoss();
        game.Wait(1.9);
        // At 1.9 s the old wave is gone and the boss has not come yet.
        Assert.Empty(game.AllShowing<BaseEnemy>());
        game.Wait(3.9);

        var boss = game.Showing<Boss>();
        Assert.Equal([boss], SpawnEnemy.Ins.enemyList);
        Assert.Equal(
            (BossState.Born, SpawnEnemy.Ins.BossSpawnPos.Position),
            (boss.bossState, boss.Transform.Position)
        );
        // The bank and the count of clears stay at 0, unlike after a wave that reaches the line by
        // itself.
        Assert.Equal((0, 0), (Client.Ins.Bank.BankCoinNum, Player.UnSpawnTriggerTimes));
        Assert.Equal(1, game.Audio.TimesHeard("BossAppear"));
    }

    /// <summary>
    /// Both rows go from rank 2 to rank 3. With a best of 2 that is a new best and pays; with a
    /// best of 9 the rank rises all the same, but no diamonds come.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(9, false)]
    public void A_win_raises_the_rank_once_and_pays_only_for_a_new_best(int best, bool pays)
    {
        using var game = GameDriver.Start(ReadyAt(2).With("ModPlayer", "OnceMaxRank", best));
        var boss = game.SummonBoss();
        // Worked out before the fight, because the sum belongs to this boss and to the rank about
        // to be reached.
        var reward = boss.Data.BossDiamond + Player.GetRankData(3)!.RewardDiamond;
        game.Wait(5);

        // Each hit takes 40% of the full life, so the third kills. The last two strike a dead boss
        // and must not raise the rank or pay again.
        for (var hit = 0; hit < 5; hit++)
            boss.TakeDamage((long)(boss.MaxLife * 0.4));
        // The rank rises between 1.4 s and 1.6 s after the death, not at once.
        game.Wait(1.4);
        Assert.Equal(2, Player.CurrentRank.Rank);
        game.Wait(0.2);

        Assert.Equal((3, pays ? reward : 0), (Player.CurrentRank.Rank, Player.Diamond));
        Assert.Single(game.InPlay("BossDeadEff1"));
        Assert.Empty(game.InPlay("DollorEffect"));
        game.WaitUntil(game.IsShowing<Enemy>, seconds: SpawnEnemy.Ins.SpawnTime + 0.1);
    }

    [Fact]
    public void A_boss_killed_while_it_climbs_stays_dead()
    {
        using var game = GameDriver.Start(ReadyAt(1));
        var boss = game.SummonBoss();
        // The climb takes about 4 s, so at 3.5 s the boss is still climbing. The check one second
        // later lies past the climb's end, which must not wake the dead boss.
        game.Wait(3.5);

        boss.TakeDamage((long)boss.MaxLife);
        game.Wait(1);
        Assert.Equal((BossState.Die, "die"), (boss.bossState, boss.AniBoss.Playing?.Name));
        game.Wait(0.6);
        Assert.Equal(2, Player.CurrentRank.Rank);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_boss_that_reaches_the_line_costs_the_kills_and_can_be_fought_again(int rank)
    {
        using var game = GameDriver.Start(ReadyAt(rank));
        var camera = Camera.Main!.Transform;
        var boss = game.SummonBoss();
        // Its climb, and its walk to just short of the line.
        game.Wait(4 + 132 / -boss.MoveSpeed);
        // Noted before the line is reached, as the place the camera must return to after it has
        // been moved.
        var rest = camera.Position;

        game.WaitUntil(() => !SpawnEnemy.Ins.IsFightingBoss, seconds: 2);
        game.Wait(0.1);
        Assert.NotEqual(rest, camera.Position);
        game.Wait(2);

        Assert.Equal(rest, camera.Position);
        // Losing keeps the rank, takes the kills and pays nothing.
        Assert.Equal((rank, 0, 0), (Player.CurrentRank.Rank, Player.DestroyEnemyNum, Player.Diamond));
        // The pool hands out the same object again, so its state and animation must start afresh.
        Assert.Same(boss, game.SummonBoss());
        Assert.Equal((BossState.Born, "climb"), (boss.bossState, boss.AniBoss.Playing?.Name));
    }
}
