using Game;

namespace Cubefall.Game.Tests;

public sealed class CannonDialogTests
{
    private static CannonData Best => Client.Ins.Cannon.UnlockMaxCannonData;

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    [InlineData("Close", false)]
    [InlineData(null, false)]
    public void The_sell_dialog_answers_once_however_it_closes(string? button, bool answer)
    {
        using var game = Slots.Quiet(Saves.Settled);
        List<bool> answers = [];
        SellCannonDialog.Show(Best, answers.Add);

        if (button is null)
            ModMenu.Ins.Back();
        else
            game.ClickIn<SellCannonDialog>(button);

        Assert.Equal([answer], answers);
        Assert.False(ModMenu.Ins.IsDialogOpen);
    }

    [Fact]
    public void Time_and_the_showcase_are_held_until_the_last_dialog_that_needs_them_closes()
    {
        using var game = Slots.Quiet(Saves.WithBench(4));
        CareerDialog.Show();
        UnlockCannonDialog.Show(Best);
        UnlockCannonDialog.Show(Best);

        foreach (var (scale, showcase) in new[] { (0f, true), (1f, true), (1f, false) })
        {
            game.Tap(Key.Escape);
            game.Step();
            Assert.Equal((scale, showcase), (Clock.Scale, BuyCannonShow.Ins.isCareerShow));
        }
    }

    [Fact]
    public void Declining_the_better_cannon_buys_the_ordinary_one()
    {
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(10).WithCoins(1e9));
        for (var buys = 0; buys < 40 && !ModMenu.Ins.IsDialogOpen; buys++)
        {
            if (game.Bench[0].Occupant is { } bought)
                GameManager.Ins.Pool.Unspawn(bought);
            game.Click(game.OnBoard("Buy"));
        }
        Assert.Null(game.Bench[0].Occupant);

        game.ClickIn<UpCannonLvDialog>("Decline");

        Assert.Equal(6, game.SavedBench[0]);
    }

    [Fact]
    public void Every_dialog_closes_by_its_button_and_by_escape()
    {
        using var game = Slots.Quiet(Saves.Settled.WithRank(2));
        Action[] dialogs =
        [
            () => UnlockCannonDialog.Show(Best),
            () => UpCannonLvDialog.Show(null),
            () => SellCannonDialog.Show(Best, null),
            () => UFOBonusDialog.Show(UFOBonus.FiveCoin, _ => Assert.Fail("A closed offer gives nothing.")),
            () => BigRewardBoxDialog.Show(_ => Assert.Fail("A closed offer gives nothing.")),
            ShopDialog.Show,
            CareerDialog.Show,
            ChangeRankDialog.Show,
            RankRewardDialog.Show,
        ];
        Action[] ways = [() => game.Click(game.Showing<MenuBackBtn>()), () => game.Tap(Key.Escape)];

        foreach (var show in dialogs)
        foreach (var close in ways)
        {
            show();
            game.Wait(seconds: 0.5);
            close();
            Assert.Equal((false, 1), (ModMenu.Ins.IsDialogOpen, Clock.Scale));
        }
    }
}
