/*
 * Tests merging and unlocking cannons, and the timers that bring the UFO and the reward boxes. The
 * first two tests use the cannon table of a started game, while the last drives BonusTimers alone
 * by passing it frame lengths.
 */
namespace Cubefall.Game.Tests;

public sealed class CannonModuleTests
{
    private static CannonModule Cannons => Client.Ins.Cannon;

    [Fact]
    public void Equal_levels_merge_below_the_top()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var top = Cannons.MaxCannonLevel;

        Assert.Equal(
            [true, false, false],
            Array.ConvertAll(
                [(top - 1, top - 1), (3, 4), (top, top)],
                pair => Cannons.IsCannonCompose(Cannons.cannonDic[pair.Item1], Cannons.cannonDic[pair.Item2])
            )
        );
    }

    [Fact]
    public void Only_a_new_top_level_is_announced_paid_and_saved()
    {
        using var game = GameDriver.Start(Saves.Settled);
        List<object> announced = [];
        CannonModule.EventOnUnlockCannon.Register((_, args) => announced.Add(args[0]));

        // The calls run in order against one growing record: 3 beats the start, the second 3 only
        // equals it, and 2 is below it.
        var isNew = Array.ConvertAll(
            [1, 3, 3, 2],
            level => Cannons.ReFreshUnlockMaxCannonData(Cannons.cannonDic[level])
        );

        Assert.Equal([false, true, false, false], isNew);
        Assert.Equal([Cannons.cannonDic[3]], announced);
        Assert.Equal(Cannons.cannonDic[3].UnLockReward, Client.Ins.Player.Diamond);
        Assert.Equal(3, game.Saved.Get("ModCannon.UnlockMaxCannonData").AsInt());
    }

    [Fact]
    public void Bonuses_come_one_at_a_time_and_a_big_box_every_twenty_to_twenty_five()
    {
        using var world = new WorldDriver();
        var timers = new BonusTimers();
        // The third 119 brings nothing, so the count starts again after each UFO.
        Assert.Equal([false, true, false], Array.ConvertAll([119f, 119, 119], timers.AdvanceUFO));
        Assert.Equal(
            [null, BoxType.LittleRewardBox, null],
            Array.ConvertAll([44f, 44, 44], timers.AdvanceBox)
        );
        // A long frame brings one box, and what it had over is not counted towards the next.
        Assert.Equal(
            [BoxType.LittleRewardBox, null, BoxType.LittleRewardBox],
            Array.ConvertAll([50f, 40, 5], new BonusTimers().AdvanceBox)
        );

        // Box 1 came above, so these are numbered from 2, and the 0 in front lets the first big
        // box be measured from the start. 45 seconds bring a box on every call.
        var bigOnes = Enumerable
            .Range(2, 3000)
            .Where(_ => timers.AdvanceBox(45) == BoxType.BigRewardBox)
            .Prepend(0)
            .ToList();

        // 3000 boxes give some 130 gaps, enough for each of the six lengths to turn up.
        Assert.Equal(
            [20, 21, 22, 23, 24, 25],
            bigOnes.Skip(1).Zip(bigOnes, (next, last) => next - last).Distinct().Order()
        );
    }
}
