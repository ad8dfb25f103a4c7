/*
 * Checks the reward boxes that stand on bench slots, from their arrival to the cannons they leave.
 * In the saved bench -1 marks a little box, -2 a big one and 0 an empty slot, so the tests read a
 * box's fate from the save.
 */
namespace Cubefall.Game.Tests;

public sealed class RewardBoxTests
{
    private static CannonData Top => Client.Ins.Cannon.UnlockMaxCannonData;

    [Fact]
    public void A_little_box_comes_by_itself_and_opens_by_itself()
    {
        using var game = Slots.Quiet(Saves.WithBench(20));
        game.WaitUntil(() => game.Bench[1].Occupant is not null, seconds: 46);

        // Together with the next wait this pins the opening between 10.3 and 10.5 seconds.
        game.Wait(seconds: 10.3);
        Assert.Equal(-1, game.SavedBench[1]);
        game.Wait(seconds: 0.2);
        Assert.Equal(Top.FreeBoxCannonLv, game.SavedBench[1]);
    }

    [Fact]
    public void A_tap_opens_a_little_box_once_it_has_grown_and_only_once()
    {
        using var game = Slots.Quiet(Saves.Settled);
        Client.Ins.Cannon.SpawnLittleRewardBox(2);
        game.Wait(seconds: 0.2);
        game.Click(game.Bench[2]);
        Assert.Equal(-1, game.SavedBench[2]);

        game.Wait(seconds: 0.3);
        game.Click(game.Bench[2]);
        Assert.Equal(1, game.SavedBench[2]);
        // Runs past the time at which a box opens by itself, so a second opening would leave a
        // second child.
        game.Wait(seconds: 11);
        Assert.Single(game.Bench[2].Transform.Children);
    }

    [Theory]
    [InlineData(true, 0, 4)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 1, 4)]
    public void A_big_box_leaves_at_a_tap_and_gives_its_cannons_when_paid_for(
        bool isCost,
        int lacking,
        int given
    )
    {
        using var game = Slots.Quiet(Saves.WithBench(20, -2).WithDiamonds(0));
        // With lacking at 1 the player is one diamond short of the price.
        var diamonds = Top.BonusCost - lacking;
        Client.Ins.Player.GetDiamond(diamonds);
        var box = game.Bench[1].Occupant!.Get<RewardBox>();

        game.Click(box);
        Assert.Equal(0, game.SavedBench[1]);
        box.OpenBig(isCost);

        // TakeWhile stops at the first empty slot, so the cannons must follow the 20 without a
        // gap.
        Assert.Equal(
            [20, .. Enumerable.Repeat(Top.FreeBoxCannonLv, given)],
            game.SavedBench.TakeWhile(level => level != 0)
        );
        Assert.Equal(lacking == 0 ? 0 : diamonds, Client.Ins.Player.Diamond);
    }
}
