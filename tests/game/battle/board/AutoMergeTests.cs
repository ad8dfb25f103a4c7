/*
 * Checks which cannons the automatic merge picks and which it must leave alone. Each test starts
 * from a saved bench, gives the player AutoComposeTime, lets the game run and compares SavedBench,
 * which holds a level per slot and 0 for an empty one. Merging goes on for as long as that time
 * lasts, pair by pair.
 */
namespace Cubefall.Game.Tests;

public sealed class AutoMergeTests
{
    [Fact]
    public void Merges_wait_for_auto_merge_time_and_then_go_lowest_level_first()
    {
        using var game = Slots.Quiet(Saves.WithBench(1, 1, 2, 1).WithUnlocked(9));
        game.Drag(from: game.Bench[3], to: game.Bench[3]);
        // No auto-merge time has been given yet, so the pairs must still be there.
        game.Wait(seconds: 2);
        Assert.Equal([1, 1, 2, 1], game.SavedBench.Take(4));

        Client.Ins.Player.AutoComposeTime = 60;
        game.Wait(seconds: 1);
        // The two ones at the front merge first. The 2 this makes then pairs with the other 2, and
        // the last 1 stays alone.
        Assert.Equal([2, 0, 2, 1], game.SavedBench.Take(4));

        game.Wait(seconds: 3);
        Assert.Equal([3, 0, 0, 1], game.SavedBench.Take(4));
    }

    [Fact]
    public void A_merge_that_outlasts_the_auto_merge_time_is_saved_whole_and_cannot_be_disturbed()
    {
        using var game = Slots.Quiet(Saves.WithBench(1, 1, 5));
        Client.Ins.Player.AutoComposeTime = 0.1f;
        game.WaitUntil(() => game.Bench[0].Cannon().IsComposing);

        // The time is over but the merge is still running: neither may its cannon be dragged off
        // nor another be dropped on it.
        game.Drag(game.Bench[0].ScreenPoint(), game.Bench[4].ScreenPoint(), frames: 2);
        game.Drag(game.Bench[2].ScreenPoint(), game.Bench[0].ScreenPoint(), frames: 2);
        game.Wait(seconds: 1);

        Assert.Equal([2, 0, 5, 0, 0], game.SavedBench.Take(5));
    }

    [Fact]
    public void A_cannon_in_the_hand_is_not_chosen()
    {
        using var game = Slots.Quiet(Saves.WithBench(1, 1, 1).WithUnlocked(9));
        game.Press(game.Bench[0].ScreenPoint());
        Client.Ins.Player.AutoComposeTime = 60;
        game.Wait(seconds: 2);

        // The held cannon keeps its slot, so the pair is made of the other two.
        Assert.Equal([1, 2, 0], game.SavedBench.Take(3));
    }

    [Theory]
    [InlineData(true, new[] { 0, 3 })]
    [InlineData(false, new[] { 4, 0 })]
    public void A_cannon_on_the_trash_is_not_chosen_until_the_player_has_answered(bool sells, int[] bench)
    {
        using var game = Slots.Quiet(Saves.WithBench(3, 3).WithUnlocked(9).WithCoins(0));
        var offered = game.Bench[0].Cannon();
        game.Drag(from: game.Bench[0], to: game.Trash);
        Client.Ins.Player.AutoComposeTime = 60;
        game.Wait(seconds: 3);
        Assert.Equal([3, 3], game.SavedBench.Take(2));

        offered.Trash(sells);
        // A second answer must do nothing, neither sell a returned cannon nor pay twice.
        offered.Trash(isSell: true);
        game.Wait(seconds: 2);

        // Sold, the first slot is empty and its price is paid. Kept, the cannon goes back and is
        // free to merge, 3 + 3 into 4.
        Assert.Equal(bench, game.SavedBench.Take(2));
        Assert.Equal(sells ? offered.Data.PriceFactor : 0, Client.Ins.Player.Coin);
    }
}
