/*
 * Tests how the bank fills, how it is emptied for diamonds or for free, and how it follows the
 * player's rank. Start loads a save of rank 2 and then swaps in two rows: 20,000 coins for 5
 * diamonds at rank 1, and 50,000 for 8 at rank 2. The tests then deposit through the module and
 * compare its state, its dot and the saved file.
 */
namespace Cubefall.Game.Tests;

public sealed class BankTests
{
    private static BankModule Bank => Client.Ins.Bank;
    private static PlayerModule Player => Client.Ins.Player;

    [Theory]
    [InlineData(true, 8, 0)]
    [InlineData(false, 3, 3)]
    public void A_full_bank_is_emptied_to_a_tenth(bool isUseDiamond, int diamonds, int left)
    {
        using var game = Start(diamonds);
        Assert.Equal(5_000, Bank.BankCoinNum);
        Bank.AddBankCoin(35_000);
        Assert.False(Bank.NotifyMark.IsNotify);
        // 40,000 plus 30,000 is cut to the cap of 50,000, and reaching the cap lights the dot.
        Bank.AddBankCoin(30_000);
        Assert.True(Bank.NotifyMark.IsNotify);
        List<JObject> savedWhenPaid = [];

        Bank.GetBankCoin(isUseDiamond, () => savedWhenPaid.Add(game.Saved));

        // The payment reaches the file only together with what it bought.
        var saved = Assert.Single(isUseDiamond ? savedWhenPaid : [game.Saved]);
        Assert.Equal(
            (50_000, left, 5_000),
            (
                saved.Get("ModPlayer.Coin").AsDouble(),
                saved.Get("ModPlayer.Diamond").AsInt(),
                saved.Get("ModBank.BankCoinNum").AsDouble()
            )
        );
        Assert.Equal((50_000, left), (game.SavedCoins, game.SavedDiamonds));
        Assert.Single(savedWhenPaid);
        Assert.False(Bank.NotifyMark.IsNotify);
    }

    [Fact]
    public void Too_few_diamonds_change_nothing()
    {
        using var game = Start(diamonds: 7);

        Bank.GetBankCoin(isUseDiamond: true, () => Assert.Fail("The bank was emptied."));

        Assert.Equal((0, 7, 5_000), (Player.Coin, Player.Diamond, Bank.BankCoinNum));
        Assert.Equal("Not enough diamonds", game.Showing<CommonTip>().Content.Value);
    }

    [Fact]
    public void A_lower_rank_cuts_the_bank_and_a_higher_one_does_not_fill_it()
    {
        using var game = Start(diamonds: 0);
        // 5,000 plus 30,000 makes 35,000. Rank 1 holds only 20,000, so the rest is lost, and the
        // way back to rank 2 raises the cap alone.
        Bank.AddBankCoin(30_000);

        Player.UpgradeRank(isUp: false);
        Player.UpgradeRank(isUp: true);

        Assert.Equal((20_000, 50_000), (Bank.BankCoinNum, Bank.Data.MaxCoin));
    }

    [Fact]
    public void A_bank_that_was_full_shows_its_dot_again_only_at_the_next_deposit()
    {
        using var game = GameDriver.Start(Saves.Settled.With("ModBank", "BankCoinNum", 1e30));
        Assert.True(Bank.IsBankFull);
        Assert.False(Bank.NotifyMark.IsNotify);

        // Loading 1e30 leaves the bank full without a dot. This deposit cuts the amount to the cap
        // and lights the dot.
        Bank.AddBankCoin(1);

        Assert.Equal(Bank.Data.MaxCoin, Bank.BankCoinNum);
        Assert.True(Bank.NotifyMark.IsNotify);
    }

    private static GameDriver Start(int diamonds)
    {
        var game = GameDriver.Start(Saves.Settled.WithCoins(0).WithDiamonds(diamonds).WithRank(2));
        SampleRows.Reload(Bank, "Bank", "[1,20000,5],[2,50000,8]");
        return game;
    }
}
