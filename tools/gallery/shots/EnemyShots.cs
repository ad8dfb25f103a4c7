/*
 * Pictures the cubes and bosses, and the effects of hitting them. Some shots let play run and snap
 * at a chosen second; others reach into the enemy list or deal damage themselves, to get a moment
 * that play would not bring on cue. Where the time of an event is not fixed, they wait for a
 * condition first and count seconds from there.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class EnemyShots
{
    /// <summary>A full lane, and the lightning when it reaches the line.</summary>
    [Shot("cubes")]
    public static void Cubes(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        // The pattern needs at least one enemy and looks at the first one's position, so an empty
        // list just means more waiting.
        game.WaitUntil(() => SpawnEnemy.Ins.enemyList is [{ Transform.Position.Z: < -50 }, ..]);
        // Takes the middle of the list, such as index 3 of 7. The rare cube is spawned from this
        // one's transform, so that has to happen before this one is given back to the pool.
        var replaced = SpawnEnemy.Ins.enemyList[SpawnEnemy.Ins.enemyList.Count / 2];
        var rare = GameManager.Ins.Pool.Spawn("DiamondEnemy", PoolSpawnPos.Ins.trsEnemy, replaced.Transform);
        SpawnEnemy.Ins.enemyList.Add(rare.Get<Enemy>());
        SpawnEnemy.Ins.UnSpawnEnemy((Enemy)replaced);
        game.Wait(0.6);
        studio.Snap("waves");

        game.WaitUntil(() => SpawnEnemy.Ins.isClear);
        game.Wait(0.36);
        studio.Snap("lightning");
    }

    [Shot("effects")]
    public static void Effects(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        Client.Ins.Cannon.SpawnUFO();
        Client.Ins.Game.FiveCoinTime = 60;
        game.Wait(14);

        // One after another, so that the picture holds every stage of a hit and of a burst.
        foreach (var (turn, cube) in SpawnEnemy.Ins.enemyList.Cast<Enemy>().Take(20).Reverse().Index())
        {
            // Even turns take a cube's whole life and odd turns take nothing, so bursts and plain
            // hits alternate. With twenty cubes the first blow is 20 * 0.04 = 0.8 seconds old in
            // the picture and the last 0.04. Reverse copies the cubes before the loop starts, so
            // those that leave the list do not upset it.
            cube.TakeDamage(turn % 2 == 0 ? cube.Life : 0);
            game.Wait(0.04);
        }
        studio.Snap();
    }

    /// <summary>The same effects as play makes them.</summary>
    [Shot("effects-under-fire")]
    public static void UnderFire(Studio studio)
    {
        using var game = GameDriver.Start(
            Saves.Settled.WithRank(8).WithFiring(6, 7, 8, 7, 6),
            studio.Options
        );
        game.Wait(24.4);
        studio.Snap("cubes");
        game.SummonBoss();
        game.Wait(6);
        studio.Snap("boss");
    }

    [Shot("bosses")]
    public static void Bosses(Studio studio)
    {
        for (var rank = 1; rank <= 5; rank++)
        {
            // Declared inside the loop, so that each game is disposed of before the next rank's
            // begins.
            using var game = GameDriver.Start(Saves.Settled.WithRank(rank), studio.Options);
            game.SummonBoss();
            game.Wait(11.3);
            studio.Snap($"{rank}");
        }
    }

    [Shot("boss-life")]
    public static void BossLife(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled, studio.Options);
        FightBoss.Ins!.BtnFightBoss();
        game.WaitUntil(game.IsShowing<Boss>);
        var boss = game.Showing<Boss>();
        SnapAfter(1.5, "climb");
        SnapAfter(1.9, "roar");
        game.Wait(6);
        // One blow beyond full life, whatever damage came before. The cast drops a fraction and
        // the 1 makes up for it: 99.5 gives 99 + 1 = 100.
        boss.TakeDamage((long)boss.MaxLife + 1);
        SnapAfter(0.7, "dying");
        // The waits add up, so this is 0.7 + 1.05 = 1.75 seconds after the blow.
        SnapAfter(1.05, "burst");

        void SnapAfter(double seconds, string moment)
        {
            game.Wait(seconds);
            studio.Snap(moment);
        }
    }
}
