/*
 * Checks how the cannons on the field choose a target, turn, fire, sound and look. Most tests
 * start a real game through Slots.Quiet, which holds the waves back and lets half a second pass,
 * then move game time on with Wait or WaitUntil and read counters from the live objects. The
 * targeting test needs only a bare world, because Gunnery.Target is called with plain transforms.
 * Client.Ins, GameManager.Ins and SpawnEnemy.Ins are shared statics, so they are read only once a
 * game has started.
 */
namespace Cubefall.Game.Tests;

public sealed class FiringTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 2)]
    public void Only_cannons_on_firing_slots_fire_at_their_rate_and_their_bullets_are_reused(
        float boost,
        int pace
    )
    {
        using var game = Slots.Quiet(Saves.WithBench(5).WithFiring(5));
        // The boost of 60 outlasts the 30 seconds played, so the doubled pace holds throughout.
        Client.Ins.Game.DoubleSpeedTime = boost;
        var cannon = game.Firing[0].Cannon();
        game.Wait(seconds: 30);

        // Shots times seconds per shot gives the time spent firing. At double pace that comes to
        // about 60, and dividing by 2 brings it back to 30.
        Assert.InRange(cannon.FireNum * cannon.Data.AttackRate / pace, 28, 32);
        Assert.Equal(0, game.Bench[0].Cannon().FireNum);
        Assert.InRange(GameManager.Ins.Pool.AllPools[GoName.Bullet].Instances.Count, 1, 6);
    }

    [Fact]
    public void Cannons_turn_to_the_cubes_and_clear_a_wave_for_coins()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(12, 0, 0, 0, 12).WithCoins(0));
        game.SendWave(8);

        game.WaitUntil(() => SpawnEnemy.Ins.enemyList is []);

        Assert.Equal(0, Client.Ins.Player.UnSpawnTriggerTimes);
        Assert.True(Client.Ins.Player.Coin > 0);
    }

    [Fact]
    public void Fire_is_held_until_the_boss_is_on_the_field_and_then_hurts_it()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(0, 0, 1));
        var cannon = game.Firing[2].Cannon();
        // Counted after Quiet has returned, so that only shots from the summoning onwards are
        // measured.
        var shots = cannon.FireNum;
        var boss = game.SummonBoss();

        game.WaitUntil(() => boss.bossState != BossState.Born);
        Assert.InRange(cannon.FireNum - shots, 0, 1);

        game.WaitUntil(() => boss.Life < boss.MaxLife, seconds: 3);
    }

    [Fact]
    public void Steady_fire_leaves_next_to_no_garbage()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(50, 50, 50, 50, 50));
        // The first ten seconds let one-time allocations happen before the measuring starts.
        game.Wait(seconds: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(seconds: 10);

        // This is the mean for each sixtieth of a second over the ten seconds, counted on this
        // thread alone.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 128);
    }

    [Fact]
    public void A_held_pointer_takes_over_the_aim()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(1));
        var cannon = game.Firing[0].Cannon().Transform;
        var point = new Vector3(45, 0, -20);

        game.Press(Camera.Main!.ToScreen(point).AsVector2());
        // The flag is raised by hand, so the test does not depend on what sets it in play.
        Client.Ins.Cannon.IsFireOnCommand = true;
        game.Wait(seconds: 1);

        // The aim goes to a point 5 above the ground under the pointer. Both vectors have length
        // one, so 0.01 is roughly half a degree.
        var wanted = Vector3.Normalize(point with { Y = 5 } - cannon.Position);
        Assert.Equal(0, Vector3.Distance(wanted, cannon.Forward), tolerance: 0.01);
    }

    /// <summary>
    /// Of six cubes the first three count: 90, 30, 30. The tie goes to the earlier 30, at index 1,
    /// and the 10s are ignored. A lone cube is its own older half. In the last row the first cube
    /// stands although the second is nearer, at 20,000 against 10,000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 90f }, 0)]
    [InlineData(new[] { 90f, 30, 30, 10, 10, 10 }, 1)]
    [InlineData(new[] { 2e4f, 1e4f, 10, 10 }, 0)]
    public void The_target_is_the_nearest_of_the_older_half(float[] distances, int chosen)
    {
        using var world = new WorldDriver();
        var enemies = Array.ConvertAll(distances, _ => new SceneObject("Enemy").Transform);
        foreach (var (enemy, distance) in enemies.Zip(distances))
            enemy.Position = new(0, 0, distance);

        Assert.Same(enemies[chosen], Gunnery.Target(enemies, Vector3.Zero));
    }

    /// <summary>
    /// Out of 30 shots, 15 heard is every second one, 10 every third and 6 every fifth.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.1f, 15)]
    [InlineData(0.05f, 15)]
    [InlineData(0.03f, 10)]
    [InlineData(0.02f, 6)]
    public void Fast_cannons_sound_only_some_of_their_shots(float rate, int heard)
    {
        using var game = Slots.Quiet(Saves.Settled);
        var row = new CannonData([1, 1, 1L, rate, "Cannon_1", 1L, 1, 1, 1.0, 0, 0, 0]);
        for (var shot = 1; shot <= 30; shot++)
        {
            Gunnery.PlayShot(row, shot);
            game.Wait(seconds: 0.2);
        }

        Assert.Equal(heard, game.Audio.TimesHeard(AudioManager.Ins.Attack!.Name));
    }

    [Fact]
    public void Every_level_has_a_cannon_and_the_icon_of_its_design()
    {
        using var game = Slots.Quiet(Saves.Settled);
        foreach (var (level, row) in Client.Ins.Cannon.cannonDic)
        {
            var cannon = game.Bench[0].Place(row);
            var design = cannon.goGun.Get<MeshView>().Model!.Name.Replace("Gun", "Icon_Cannon");
            Assert.Equal((design, $"{level}"), (CannonIcons.Of(level)?.Name, cannon.txtLevel.Value));
            // Frees the slot for the cannon of the next level.
            GameManager.Ins.Pool.Unspawn(cannon.Object);
        }
    }
}
