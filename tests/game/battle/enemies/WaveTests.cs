/*
 * Tests the waves of cubes: when they start, where and with how much life they appear, and what
 * happens as they near and reach the line. Most tests hold the regular waves back and send one of
 * a known size, so that counts and positions are certain. Others let the game's own timing run or
 * look only at the spawn points. The line lies at about -61 along Z, and cubes come toward it from
 * the positive side.
 */
namespace Cubefall.Game.Tests;

public sealed class WaveTests
{
    private static SpawnEnemy Waves => SpawnEnemy.Ins;

    /// <summary>
    /// Before the lessons are finished no wave comes within SpawnTime; afterwards one of 4 to 8
    /// cubes does.
    /// </summary>
    [Theory]
    [InlineData(ToturialStep.Merge, false)]
    [InlineData(ToturialStep.Finished, true)]
    public void Waves_wait_for_the_first_lessons(int step, bool come)
    {
        using var game = GameDriver.Start(Saves.Settled.With("ToturialModule", "NowToturial", step));
        game.Wait(Waves.SpawnTime + 0.1);

        Assert.InRange(Waves.enemyList.Count, come ? 4 : 0, come ? 8 : 0);
    }

    /// <summary>
    /// There are places for eight cubes, so a wave of nine is cut to eight. Different X positions
    /// show that no two cubes share a place.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    public void A_wave_puts_each_cube_on_a_point_of_its_own(int size, int sent)
    {
        using var game = GameDriver.Start(Saves.Settled.WithRank(7));
        game.HoldWaves();
        var cubes = game.SendWave(size);
        game.Wait(1);

        var row = Client.Ins.Enemy.GetEnemyData(7)!;
        Assert.Equal(sent, cubes.DistinctBy(cube => cube.Transform.Position.X).Count());
        Assert.All(cubes, cube => Assert.InRange(cube.Life, row.MinLife, row.MaxLife));
        Assert.All(cubes, cube => Assert.Equal(126, cube.Transform.Position.Z, tolerance: 0.3));
    }

    [Fact]
    public void A_wave_that_reaches_the_line_is_cleared_once_and_its_rest_is_banked()
    {
        using var game = GameDriver.Start(Saves.Settled.WithCoins(0).With("ModBank", "BankCoinNum", 0));
        game.HoldWaves();
        var cubes = game.SendWave(3);
        (cubes[0].Life, cubes[1].Life, cubes[2].Life) = (10, 1, 30);
        cubes[2].Type = RewardType.Diamond;

        game.WaitUntil(() => Waves.isClear);

        Assert.Equal(-61, cubes[0].Transform.Position.Z, tolerance: 0.5);
        Assert.Empty(Waves.enemyList);
        Assert.Empty(game.AllShowing<Enemy>());
        Assert.Equal(30, Client.Ins.Bank.BankCoinNum);
        Assert.Equal((0, 0), (Client.Ins.Player.Coin, Client.Ins.Player.DestroyEnemyNum));
        // Read from the save and not from the player, so the count must have been stored without a
        // call to Save.
        Assert.Equal(1, game.Saved["ModPlayer"]["UnSpawnTriggerTimes"].AsInt());
        Assert.Equal(1, game.Audio.TimesHeard("Lightning"));
        Assert.True(UnSpawnEnemy.Ins!.goEff.Active);

        // The clear and its effect last about two seconds, after which the field is open again.
        game.Wait(2.1);
        Assert.False(Waves.isClear || UnSpawnEnemy.Ins.goEff.Active);
    }

    [Fact]
    public void The_red_area_throbs_only_while_a_cube_is_near()
    {
        using var game = GameDriver.Start(Saves.Settled);
        game.HoldWaves();
        var red = FlashRedArea.Ins.Get<Figure>().Material;
        var cube = game.SendWave(1)[0];

        // The red shows first when the cube is between -33 and -32, well before the line at -61.
        game.WaitUntil(() => red.Color.A > 0);
        Assert.InRange(cube.Transform.Position.Z, -33, -32);
        game.Wait(0.48);
        Assert.Equal(0.5, red.Color.A, tolerance: 0.02);
        // Once the only cube is dead the red must fade to exactly 0 and not stop halfway.
        cube.TakeDamage(cube.Life);
        game.Wait(0.6);
        Assert.Equal(0, red.Color.A);
    }

    [Fact]
    public void The_spawn_line_follows_the_shape_of_the_window()
    {
        // The line depends on the proportions of the window: a taller one gives 132.2, and after
        // the resize to 1080 by 1920 it is 138. The running game must move its spawn points
        // without a restart.
        using var game = GameDriver.Start(Saves.Settled, new() { ScreenSize = new(1080, 2340) });
        Assert.Equal(132.2, Waves.SpawnPos[0].Position.Z, tolerance: 0.05);

        game.Resize(1080, 1920);
        Assert.Equal(138, Waves.SpawnPos[0].Position.Z);
    }
}
