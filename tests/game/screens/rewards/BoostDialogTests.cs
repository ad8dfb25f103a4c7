/*
 * Checks where paying for a boost without diamonds leads, and that the rocket's effect ends
 * without closing a dialog opened over it. Each test drives a whole game from a prepared save.
 */
namespace Cubefall.Game.Tests;

public sealed class BoostDialogTests
{
    [Theory]
    [InlineData("AutoMerge", false)]
    [InlineData("DoubleSpeed", true)]
    public void Only_double_speed_sends_a_player_without_diamonds_to_the_store(string entry, bool sells)
    {
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0));
        Client.Ins.Config.UpdateThirdConfig(new() { ["SupportIAP"] = true });
        game.Wait(seconds: 1);
        game.Click(game.OnBoard(entry));
        game.ClickIn<BoostDialog>("Pay");

        // The diamond dialog is expected for both entries, so sells decides only whether the store
        // shows as well.
        Assert.Equal((true, sells), (game.IsShowing<AdsDiamondDialog>(), game.IsShowing<IAPDialog>()));
    }

    [Fact]
    public void The_rocket_closes_itself_and_not_the_unlock_dialog_that_opens_during_its_flight()
    {
        using var game = GameDriver.Start(Saves.WithBench(3, 3).WithDiamonds(100));
        game.Wait(seconds: 1);
        game.Open(AutoComposeDialog.Show);
        game.Click(game.In<AutoComposeDialog>("Pay"));

        game.WaitUntil(game.IsShowing<UnlockCannonDialog>, seconds: 1.7);
        // Both have to show at once, or the test would not prove that the effect closes itself
        // rather than the newest dialog.
        Assert.True(game.IsShowing<AutoComposeEffect>());
        game.WaitUntil(() => !game.IsShowing<AutoComposeEffect>(), seconds: 1.5);

        game.Showing<UnlockCannonDialog>().CloseScreen();
        game.Step();
        Assert.Equal("01:28", game.Showing<AutoComposeDialog>().txtTime.Value);
        game.Click(game.In<AutoComposeDialog>("Close"));
        // One click on Close has to be enough, so neither the effect nor the unlock dialog may
        // still count as open.
        Assert.False(ModMenu.Ins.IsDialogOpen);
    }
}
