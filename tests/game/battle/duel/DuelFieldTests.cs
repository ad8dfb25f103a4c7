/*
 * Checks the duel field itself: how cubes fall and run, how waves grow, who fires, which bullets
 * kill, when the boost comes and how a duel ends. Most tests use Start, which opens a duel against
 * an unarmed rival; those that need the rival's cannons call StartDuel themselves. An infinite
 * SpawnTime stops the field's own waves, so cubes appear only when a test calls Spawn. MinSpawnNum
 * and MaxSpawnNum are set to the same value where a test needs an exact number of cubes, and this
 * must come before Spawn.
 */
namespace Cubefall.Game.Tests;

public sealed class DuelFieldTests
{
    /// <summary>
    /// With no cannon levels the rival has nothing to fire, so its bullets cannot disturb a test.
    /// </summary>
    private static MatchPlayerInfo Unarmed => new("Rival", 200, []);

    [Fact]
    public void Cubes_fall_land_upright_and_run_for_their_own_line()
    {
        using var game = Start();
        // The life bar goes by the older half of the cubes, and one alone has none.
        game.Duel.MinSpawnNum = game.Duel.MaxSpawnNum = 3;
        game.Duel.Spawn();
        List<BattleEnemy> cubes = [.. game.Duel.PlayerEnemyList, .. game.Duel.OpponentEnemyList];
        // Height is dropped, because the cubes fall at first and only their place on the ground
        // must stay the same.
        var starts = cubes.ConvertAll(cube => cube.Transform.Position with { Y = 0 });
        Assert.Distinct(starts);

        // At 0.3 seconds the cubes are still in the air. They have neither touched anything nor
        // moved along the ground, and the life bar is still full.
        game.Wait(0.3);
        Assert.DoesNotContain(cubes, cube => cube.IsCollision);
        Assert.Equal(starts, cubes.Select(cube => cube.Transform.Position with { Y = 0 }));
        Assert.Equal(1, game.Showing<BattleBoard>().sliPlayerLife.Value);

        game.Wait(2);
        foreach (var cube in cubes)
        {
            Assert.Equal((5, 1), (cube.Transform.Position.Y, MathF.Round(cube.Transform.Forward.Z, 3)));
            // The player's cubes run towards negative Z and the rival's towards positive Z.
            // Flipping the sign for one side folds both into one range: -50 and 50 both read as
            // 50.
            Assert.InRange(cube.Transform.Position.Z * (cube.IsPlayerOwn ? -1 : 1), 40, 65);
        }
        Assert.InRange(game.Showing<BattleBoard>().sliPlayerLife.Value, 0.35, 0.65);
    }

    /// <summary>
    /// The pairs sit on either side of a step: at rank 1 the 14th wave is still level 1 and the
    /// 15th is level 2. At rank 10 the early waves start below the rank, with level 8 at wave 4.
    /// </summary>
    [Theory]
    [InlineData(1, 14, 1)]
    [InlineData(1, 15, 2)]
    [InlineData(10, 4, 8)]
    [InlineData(10, 5, 9)]
    [InlineData(50, 20, 50)]
    public void Waves_grow_stronger_from_the_players_rank(int rank, int wave, int level)
    {
        using var game = Start(Saves.Settled.WithRank(rank));
        for (var i = 0; i < wave; i++)
            game.Duel.Spawn();
        // The last entry in each list belongs to the newest wave.
        Assert.Equal(
            (level, level),
            (game.Duel.PlayerEnemyList[^1].data.Level, game.Duel.OpponentEnemyList[^1].data.Level)
        );
    }

    [Fact]
    public void A_tap_fires_every_cannon_once_but_only_while_there_are_cubes()
    {
        using var game = Start(Saves.Settled.WithFiring(0, 3, 0, 0, 4));
        game.Wait(0.5);
        // With no cubes on the field the tap must fire nothing, although two cannons are in place.
        game.Click(Screen.Size / 2);
        Assert.Empty(game.InPlay("BattleBullet"));

        game.Duel.Spawn();
        game.Click(Screen.Size / 2);
        // Sorted by damage, since the order of the bullets in play does not matter.
        Assert.Equal(
            [Client.Ins.Cannon.cannonDic[3].AttackDamage, Client.Ins.Cannon.cannonDic[4].AttackDamage],
            game.InPlay("BattleBullet").Select(shot => shot.Get<BattleBullet>().Damage).Order()
        );
        game.Wait(1);
        Assert.Empty(game.InPlay("BattleBullet"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_its_own_sides_bullets_kill_a_cube_and_only_once(bool isPlayers, int deaths)
    {
        using var game = Start();
        game.Duel.MinSpawnNum = game.Duel.MaxSpawnNum = 1;
        game.Duel.Spawn();
        // Gives the cube time to land before the muzzle is placed relative to it.
        game.Wait(1.5);
        var muzzle = new SceneObject("Muzzle").Transform;
        // The muzzle stands 20 nearer the player's line, so a player's bullet flies up the field
        // into the cube.
        muzzle.Position = game.Duel.PlayerEnemyList[0].Transform.Position - new Vector3(0, 0, 20);
        // Three bullets start from one spot. The first is enough to kill, so the others would show
        // up as extra deaths if a cube could die twice.
        for (var i = 0; i < 3; i++)
            GameManager.Ins.Pool.Spawn("BattleBullet", null, muzzle).Get<BattleBullet>().IsPlayerOwn =
                isPlayers;

        game.Wait(0.15);
        Assert.Equal(
            (deaths, 1 - deaths),
            (game.InPlay("DeadEffect").Count, game.Duel.PlayerEnemyList.Count)
        );
    }

    [Fact]
    public void The_opponents_cannons_share_one_timer_that_each_of_them_advances()
    {
        // One cannon fires about 100 times a minute and five about 490, nearly five times as many,
        // although their levels run from 1 to 41. The count follows the number of cannons.
        Assert.InRange(ShotsInAMinute(50), 85, 115);
        Assert.InRange(ShotsInAMinute(1, 20, 21, 40, 41), 440, 540);

        static int ShotsInAMinute(params int[] levels)
        {
            using var game = GameDriver.Start(Saves.Settled);
            game.StartDuel(new("Rival", 200, levels));
            game.Duel.SpawnTime = float.PositiveInfinity;
            game.Duel.Spawn();
            // Out of reach, they hang in the air as targets.
            foreach (var cube in game.AllShowing<BattleEnemy>())
                cube.Get<Body>().Kinematic = true;
            game.Wait(60);
            return game.AllShowing<BattleCannon>().Sum(cannon => cannon.FireNum);
        }
    }

    [Fact]
    public void Fast_tapping_brings_the_boost_and_a_pause_ends_it()
    {
        using var game = Start();
        var board = game.Showing<BattleBoard>();
        // Six taps a second for 1.5 seconds are not enough. One more second, 2.5 in all, brings
        // the boost, and one second without taps ends it.
        game.TapAway(6, seconds: 1.5);
        Assert.False(board.isDoubleSpeed);
        game.TapAway(6, seconds: 1);
        Assert.True(board.isDoubleSpeed);
        game.Wait(1);
        Assert.False(board.isDoubleSpeed);
    }

    [Fact]
    public void A_players_bullet_follows_the_boost_in_flight_and_an_opponents_wears_one_look()
    {
        using var game = GameDriver.Start(Saves.Settled);
        game.StartDuel(new("Rival", 200, [7]));
        game.Duel.SpawnTime = float.PositiveInfinity;
        var board = game.Showing<BattleBoard>();

        // With no cubes on the player's side the taps fire nothing, but they still bring the boost.
        game.TapAway(6, seconds: 2.3);
        Assert.True(board.isDoubleSpeed);
        var muzzle = new SceneObject("Muzzle").Transform;
        // Placed far back, so that the bullet is still in flight when the boost runs out.
        muzzle.Position = new(0, 5, -120);
        var shot = GameManager.Ins.Pool.Spawn("BattleBullet", null, muzzle).Get<BattleBullet>();
        shot.IsPlayerOwn = true;
        game.Step();
        Assert.Equal((false, true), (shot.Looks.goNormal.Active, shot.Looks.goDoubleSpeed.Active));
        // The same bullet has to change its look in the air, which is why it is kept and checked
        // again.
        game.WaitUntil(() => !board.isDoubleSpeed, seconds: 1);
        game.Step();
        Assert.True(shot.Object.Active);
        Assert.Equal((true, false), (shot.Looks.goNormal.Active, shot.Looks.goDoubleSpeed.Active));

        game.Duel.MinSpawnNum = game.Duel.MaxSpawnNum = 2;
        game.Duel.Spawn();
        foreach (var cube in game.AllShowing<BattleEnemy>())
            cube.Get<Body>().Kinematic = true;
        HashSet<bool> looks = [];
        // Nobody taps during these frames, so the player's boost is off and cannot explain a fast
        // look on the rival's bullets. Each bullet must show exactly one look in every frame, and
        // both looks must turn up among them.
        for (var frame = 0; frame < 240; frame++, game.Step())
            foreach (var theirs in game.AllShowing<BattleBullet>().Where(bullet => !bullet.IsPlayerOwn))
            {
                Assert.NotEqual(theirs.Looks.goNormal.Active, theirs.Looks.goDoubleSpeed.Active);
                looks.Add(theirs.Looks.goDoubleSpeed.Active);
            }
        Assert.Equal(2, looks.Count);
    }

    [Fact]
    public void Both_lines_falling_at_once_end_the_duel_once()
    {
        using var game = Start();
        game.Duel.Spawn();
        game.Wait(1.5);
        // Both sides' cubes are put at their lines in the same step. Either side may win, but only
        // one result may count.
        foreach (var cube in game.AllShowing<BattleEnemy>())
            cube.Transform.Position = new(0, 5, cube.IsPlayerOwn ? -111 : 111);

        game.Wait(2);
        // A wave sent after the end must leave no cubes on the field.
        game.Duel.Spawn();
        // The score starts at 200 and moves by 20 once; a second ending would push it further or
        // cancel the first.
        Assert.Equal(game.Duel.IsPlayerWin ? 220 : 180, Client.Ins.Battle.CurrentScore);
        Assert.Single(game.AllShowing<BattleEndDialog>());
        Assert.Empty(game.AllShowing<BattleEnemy>());
    }

    /// <summary>A duel in which only the test sends waves.</summary>
    private static GameDriver Start(JObject? save = null)
    {
        var game = GameDriver.Start(save ?? Saves.Settled);
        game.StartDuel(Unarmed);
        game.Duel.SpawnTime = float.PositiveInfinity;
        return game;
    }
}
