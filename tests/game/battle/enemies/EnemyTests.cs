/*
 * Tests how a cube takes damage, dies, pays and comes back from the pool. Each test case gets its
 * own game at rank 10 with no coins, the waves held back and a single cube sent. Most tests call
 * TakeDamage directly, and one fires real bullets to go through the physics. The recurring rule is
 * that a cube counts and pays once for each life in play, whatever strikes it afterwards.
 */
namespace Cubefall.Game.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithCoins(0).WithRank(10));
    private readonly Enemy cube;

    public EnemyTests()
    {
        game.HoldWaves();
        cube = game.SendWave(1)[0];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The price follows the cube's present Life, so one cube serves for the whole list. One life
    /// is worth nothing, and the prices do not grow in proportion: 2 lives give 4, 6 give 10, but 7
    /// and 8 both give 20.
    /// </summary>
    [Fact]
    public void Small_lives_have_prices_of_their_own()
    {
        long[] lives = [1, 2, 3, 4, 5, 6, 7, 8, 30];
        Assert.Equal([0, 4, 6, 8, 9, 10, 20, 20, 100], lives.Select(WorthOf));

        long WorthOf(long life)
        {
            cube.Life = life;
            return cube.ComputeCoin();
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_cube_dies_once_and_pays_for_the_life_it_began_with(bool vibrates, int buzzes)
    {
        AudioManager.Ins.IsVibrationOn = vibrates;
        // Worked out before any damage: ComputeCoin goes by the life left, and at the last hit
        // that is 1, which is worth nothing.
        var worth = cube.ComputeCoin();

        cube.TakeDamage(cube.Life - 1);
        Assert.Equal(0, Client.Ins.Player.Coin);
        cube.TakeDamage(1);
        // A hit on the dead cube must not pay, count or vibrate again.
        cube.TakeDamage(1);

        Assert.Equal((worth, 1), (Client.Ins.Player.Coin, Client.Ins.Player.DestroyEnemyNum));
        Assert.Empty(SpawnEnemy.Ins.enemyList);
        Assert.Single(game.InPlay("DeadEffect"));
        Assert.Equal(buzzes, game.Host.CallsOf(HostFunction.Vibrator).Count);
    }

    [Fact]
    public void Two_bullets_in_one_physics_step_pay_once()
    {
        var muzzle = new SceneObject("Muzzle").Transform;
        muzzle.Position = cube.Transform.Position - new Vector3(0, 0, 30);
        // Both bullets start at the same point, 30 short of the cube, and each could kill it
        // alone. They arrive together, so the second strikes before the cube's removal could keep
        // it away.
        for (var shot = 0; shot < 2; shot++)
            GameManager.Ins.Pool.Spawn("Bullet", null, muzzle).Get<Bullet>().Damage = cube.Life;
        game.Wait(0.3);

        Assert.Equal((cube.GetCoin, 1), (Client.Ins.Player.Coin, Client.Ins.Player.DestroyEnemyNum));
    }

    /// <summary>
    /// The test still holds the cube after the field was cleared, as a late bullet might. The hit
    /// must bring neither coins nor a spark.
    /// </summary>
    [Fact]
    public void A_cube_that_was_banked_cannot_be_killed_as_well()
    {
        SpawnEnemy.Ins.UnSpawnAll();
        cube.TakeDamage(cube.Life);

        Assert.Equal(0, Client.Ins.Player.Coin);
        Assert.Empty(game.InPlay("HitEffect"));
    }

    [Fact]
    public void A_hail_of_bullets_strikes_sparks_twice_a_second()
    {
        // Ten hits within 0.2 s make one spark. The pool's whole list of instances is counted, so
        // a spark that had already ended would be noticed too.
        for (var hit = 0; hit < 10; hit++)
        {
            cube.TakeDamage(0);
            game.Wait(0.02);
        }
        Assert.Single(GameManager.Ins.Pool.AllPools["HitEffect"].Instances);

        // About 0.6 s after the first hit the old spark has ended and a new one is allowed.
        game.Wait(0.4);
        Assert.Empty(game.InPlay("HitEffect"));
        cube.TakeDamage(0);
        Assert.Single(game.InPlay("HitEffect"));
    }

    [Fact]
    public void A_cube_comes_back_from_the_pool_unmarked_and_mortal()
    {
        // The first hit starts the flash and the swelling, and the cube is killed in the middle of
        // both, so that leftovers would show in its next life.
        var skin = cube.Get<HitFlash>().Parts[0].Material;
        cube.TakeDamage(1);
        game.Wait(0.08);
        Assert.True(skin.Flash > 0 && cube.trsCube!.LocalScale.X > 1.1f);
        cube.TakeDamage(cube.Life);

        // Waves are sent until the pool happens to reuse this very cube.
        while (!cube.Object.Active)
            game.SendWave(8);

        Assert.Equal((0, 1), (skin.Flash, cube.trsCube!.LocalScale.X));
        cube.TakeDamage(cube.Life);
        // The second spark shows that the pause between sparks did not carry over from the first
        // life.
        Assert.Equal(2, game.InPlay("HitEffect").Count);
        Assert.Equal(2, Client.Ins.Player.DestroyEnemyNum);
    }
}
