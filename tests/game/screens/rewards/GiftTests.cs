/*
 * Checks the gifts a player gets without paying: free diamonds, free coins and the bank. xUnit
 * creates the class anew for each test, so every test has its own game with no diamonds, already a
 * second old. Days pass by moving the game's clock. Shown joins the dialog's three texts as this
 * gift, the next gift and the count left.
 */
namespace Cubefall.Game.Tests;

public sealed class GiftTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithDiamonds(0));

    public GiftTests() => game.Wait(seconds: 1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 10 left, a video pays 15 and the next will pay 18. With 8 left it pays 18 and the next
    /// 20. With none left the click pays nothing and the count stays at 0 instead of going below.
    /// </summary>
    [Theory]
    [InlineData(10, "+15 +18 10/10", 15, 9)]
    [InlineData(8, "+18 +20 8/10", 18, 7)]
    [InlineData(0, "+20 +20 0/10", 0, 0)]
    public void Free_diamonds_grow_through_the_day_and_run_out(
        int left,
        string shown,
        int paid,
        int leftAfter
    )
    {
        Client.Ins.DailyGift.FreeNum = left;
        game.Open(AdsDiamondDialog.Show);
        Assert.Equal(shown, Shown());

        game.Click(game.In<AdsDiamondDialog>("Video"));
        game.Step();
        Assert.Equal((paid, leftAfter), (Client.Ins.Player.Diamond, Client.Ins.DailyGift.FreeNum));
    }

    [Fact]
    public void A_new_day_that_the_open_dialog_sees_first_fills_its_count_and_leaves_its_amounts()
    {
        Client.Ins.DailyGift.FreeNum = 0;
        game.Open(AdsDiamondDialog.Show);
        game.Time.Now += TimeSpan.FromDays(1);
        game.Step();

        // Only the count is refreshed: a dialog opened anew with 10 left would read +15 +18.
        Assert.Equal("+20 +20 10/10", Shown());
    }

    [Fact]
    public void A_new_day_that_the_game_sees_first_brings_two_gifts_and_leaves_the_open_dialog_as_it_was()
    {
        Client.Ins.DailyGift.FreeNum = 0;
        game.Open(AdsDiamondDialog.Show);
        game.Time.Now += TimeSpan.FromDays(1);
        // The game's own check, which runs every two seconds.
        Assert.True(Client.Ins.Game.isTomorrow());
        game.Step();

        // The client already holds two gifts while the open dialog still says 0. It reads the
        // count again only when it is reopened, as the lines below show.
        Assert.Equal(("+20 +20 0/10", 2), (Shown(), Client.Ins.DailyGift.FreeNum));
        game.Tap(Key.Escape);
        game.Step();
        game.Open(AdsDiamondDialog.Show);
        Assert.Equal("+20 +20 2/10", Shown());
    }

    [Fact]
    public void The_banner_shows_for_as_long_as_free_coins_are_offered()
    {
        game.Open(AdsCoinDialog.Show);
        Assert.Single(game.Host.CallsOf(HostFunction.ShowBannerAds));
        Assert.Empty(game.Host.CallsOf(HostFunction.HideBannerAds));

        game.Tap(Key.Escape);
        game.Step();
        // The count is of calls since the start, so Single also proves that closing does not hide
        // the banner twice.
        Assert.Single(game.Host.CallsOf(HostFunction.HideBannerAds));
    }

    [Fact]
    public void The_banks_coins_fly_while_time_stands_still_and_leave_a_tenth_behind()
    {
        SampleRows.Reload(Client.Ins.Bank, "Bank", "[1,3200,5]");
        Client.Ins.Bank.AddBankCoin(1_000_000);
        game.Open(BankDialog.Show);
        var bank = game.Showing<BankDialog>();
        // A million coins go in, yet the bank shows 3.2K and a full bar, so what exceeds its limit
        // is not kept.
        Assert.Equal(("3.2K", 1f), (bank.txtCoinNum.Value, bank.sliCoin.Value));

        // Stops game time, so the flight finishes only if it does not depend on the clock's scale.
        Clock.Scale = 0;
        game.Click(game.In<BankDialog>("Video"));
        game.Wait(seconds: 0.1);
        // A tenth of 3200 is 320. Text and bar already show it while the coins are still in the
        // air.
        Assert.Equal(("320", 0.1f), (bank.txtCoinNum.Value, bank.sliCoin.Value));
        Assert.InRange(Flying(), 5, 9);
        game.Wait(seconds: 1.5);
        Assert.Equal(0, Flying());

        // Counts the coin effects anywhere below the dialog, so zero means that they have been
        // removed from its tree.
        int Flying() => bank.Object.Tree().Count(part => part.Name == "FiveCoinEff");
    }

    private string Shown()
    {
        var dialog = game.Showing<AdsDiamondDialog>();
        return $"{dialog.txtDiamond.Value} {dialog.nextTimeText.Value} {dialog.txtWatchTimes.Value}";
    }
}
