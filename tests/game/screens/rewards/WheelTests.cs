/*
 * Checks the lucky wheel: its prizes, its upgrade, its daily count and what happens when a spin is
 * interrupted. Each test gets its own game with 20 diamonds, no coins and the wheel already open.
 * A test rigs the wheel first and then calls Spin, which only starts the turn, so the test must
 * let time pass before it looks for a prize. Several tests rely on the prize being paid late, by
 * the end of the turn.
 */
namespace Cubefall.Game.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithCoins(0).WithDiamonds(20));

    public WheelTests()
    {
        game.Wait(seconds: 1);
        game.Open(LuckyTurnDialog.Show);
    }

    /// <summary>
    /// Looked up on each use, and so throws or fails if the wheel is no longer showing.
    /// </summary>
    private LuckyTurnDialog Dialog => game.Showing<LuckyTurnDialog>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chances_leave_no_blank() => Assert.Equal(100, Dialog.items.Sum(item => item.probability));

    /// <summary>
    /// Amounts include the upgrade to x1.5: 20 diamonds become 30, 4 cannons become 6, and 24 hours
    /// of coins become 36. Coins are counted in hours, as Won returns them.
    /// </summary>
    [Theory]
    [InlineData(LuckyTurnItemType.SpeedUpX300S, "2x speed", "Double speed for 135 seconds!", 135)]
    [InlineData(LuckyTurnItemType.GoldX24H, "24h coins", "Coins +4M", 36)]
    [InlineData(LuckyTurnItemType.CannonX4, "4 cannons", "Cannon boxes +6", 6)]
    [InlineData(LuckyTurnItemType.DiamondX20, "20 diamonds", "Diamonds +30", 30)]
    [InlineData(LuckyTurnItemType.GoldX4H, "4h coins", "Coins +667K", 6)]
    [InlineData(LuckyTurnItemType.Gold5TimesX1Min, "5x coins", "5x coins for 90 seconds!", 90)]
    public void The_pointer_stops_on_the_prize_that_is_paid_with_an_upgrade_bought_on_the_way(
        LuckyTurnItemType prize,
        string caption,
        string tip,
        int amount
    )
    {
        // Coins earned in an hour with the enemy row below. It ties the hours to the tips: 36
        // hours are about 3,999,000, shown as 4M, and 6 hours about 666,500, shown as 667K.
        const double HourlyCoins = 111_085.7;
        SampleRows.Reload(Client.Ins.Enemy, "Enemy", "[1,1,2,4,1,0,0,0,0]");
        // Boosts do not run down, and no boxes come by themselves.
        Clock.Scale = 0;
        game.RigWheel(prize);
        Spin();
        // The upgrade is bought after the spin has started, so the prize must take the multiplier
        // at the time of paying.
        game.Open(() => game.Click(game.In<LuckyTurnDialog>("Upgrade")));
        game.Click(game.In<LuckyTurnUpgradeDialog>("Pay"));
        game.Wait(seconds: 3.3);
        // The wheel is still turning and nothing is paid yet. Zero also holds for the diamonds,
        // because the upgrade has used up the 20 from the save.
        Assert.Equal(("x1.5", 0.0), (Dialog.txtUpgradeTimes.Value, Won()));
        game.Wait(seconds: 0.3);

        var pointer = game.In<LuckyTurnDialog>("Pointer").ScreenPoint();
        // Finds the caption that lies closest to the pointer on the screen, so the check covers
        // what the player sees and not just the prize that was chosen.
        var nearest = Dialog
            .circle.Object.AllBelow<Text>()
            .MinBy(text => Vector2.Distance(text.ScreenPoint(), pointer))!;
        Assert.Equal(caption, nearest.Value);
        Assert.Equal(pointer.X, nearest.ScreenPoint().X, tolerance: 1);
        Assert.Equal(amount, Won(), tolerance: 0.01);
        Assert.Equal(tip, CommonTip.Ins!.Content.Value);
        // The multiplier is spent with the spin and falls back to x1.0, and one of the five spins
        // is gone.
        Assert.Equal(("x1.0", "Spins left: 4/5"), (Dialog.txtUpgradeTimes.Value, Dialog.txtFreeTimes.Value));

        // Measures the prize in its own unit: seconds left of a boost, boxes showing, diamonds, or
        // hours of coins.
        double Won() =>
            prize switch
            {
                LuckyTurnItemType.SpeedUpX300S => Client.Ins.Game.DoubleSpeedTime,
                LuckyTurnItemType.Gold5TimesX1Min => Client.Ins.Game.FiveCoinTime,
                LuckyTurnItemType.CannonX4 => game.AllShowing<RewardBox>().Count(),
                LuckyTurnItemType.DiamondX20 => Client.Ins.Player.Diamond,
                _ => Client.Ins.Player.Coin / HourlyCoins,
            };
    }

    [Fact]
    public void A_turning_wheel_is_neither_closed_nor_spun_again_and_pays_once_if_the_game_closes_it()
    {
        game.RigWheel(LuckyTurnItemType.DiamondX20);
        Spin();
        game.Tap(Key.Escape);
        game.Click(game.In<LuckyTurnDialog>("Close"));
        Spin();
        // Escape, Close and the second Spin all had no effect: one turn is saved and the balance
        // is still 20.
        Assert.Equal((1, 20), (game.Saved["LuckyTurn"]["TodayTurnTimes"].AsInt(), Client.Ins.Player.Diamond));

        // Closes the dialog from code, past the refusal that the player meets. The 20 diamonds
        // still have to arrive once, making 40 and not 60.
        Dialog.CloseScreen();
        game.Wait(seconds: 5);
        Assert.Equal(40, Client.Ins.Player.Diamond);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_cut_short_by_quitting_or_by_a_patch_is_paid_and_saved(bool quits)
    {
        game.RigWheel(LuckyTurnItemType.CannonX4);
        Spin();
        game.Wait(seconds: 1);

        if (quits)
            game.Restart();
        else
            Client.Ins.RestartGame();

        // Only a second of the turn has passed, so the boxes come from the interruption and not
        // from the wheel's stop. They are counted in the save, and without an upgrade there are 4.
        Assert.Equal(4, game.SavedBench.Count(slot => slot == RewardBox.SavedLittle));
    }

    [Fact]
    public void Blanks_use_up_the_days_spins_and_a_new_day_brings_them_back()
    {
        game.RigWheel(prize: null);
        // Six tries for five spins: the last must not show a video and brings the message instead.
        for (var spin = 0; spin < 6; spin++)
            Spin();
        Assert.Equal(5, game.Host.CallsOf(HostFunction.ShowVideoAds).Count);
        Assert.True(game.Reads("Spins left: 0/5") && game.Reads("No spins left. Come back tomorrow!"));

        game.Time.Now += TimeSpan.FromDays(1);
        game.Step();
        Assert.True(game.Reads("Spins left: 5/5"));
    }

    [Fact]
    public void A_new_day_that_the_game_sees_first_shows_on_the_open_wheel_at_its_next_refresh()
    {
        game.RigWheel(prize: null);
        Spin();
        game.Time.Now += TimeSpan.FromDays(1);
        // The game's own check, which runs every two seconds.
        Assert.True(Client.Ins.Game.isTomorrow());
        game.Step();
        // The open wheel still shows the old day's count, 5 less the one spin, although the game
        // has already changed the day.
        Assert.Equal("Spins left: 4/5", Dialog.txtFreeTimes.Value);

        game.Open(LuckyTurnUpgradeDialog.Show);
        game.Click(game.In<LuckyTurnUpgradeDialog>("Pay"));
        // Paying for the upgrade refreshes the texts, and with them the count of the new day.
        Assert.Equal(("Spins left: 5/5", "x1.5"), (Dialog.txtFreeTimes.Value, Dialog.txtUpgradeTimes.Value));
    }

    [Fact]
    public void The_greatest_multiplier_is_not_raised()
    {
        // Together with the save's 20 this makes 190. The upgrades up to the greatest multiplier
        // may take 140 of it, so 50 must remain after the fifth try.
        Client.Ins.Player.GetDiamond(170);
        for (var step = 0; step < 5; step++)
        {
            game.Open(LuckyTurnUpgradeDialog.Show);
            game.Click(game.In<LuckyTurnUpgradeDialog>("Pay"));
        }

        var offer = game.Showing<LuckyTurnUpgradeDialog>();
        Assert.Equal(
            ("3", "3", 50),
            (offer.txtBefore.Value, offer.txtAfter.Value, Client.Ins.Player.Diamond)
        );
        Assert.True(game.Reads("The wheel is fully upgraded"));
    }

    /// <summary>
    /// Clicks and steps a single frame. While the wheel is turning or no spins are left, the click
    /// is expected to do nothing, and tests call this on purpose in both cases.
    /// </summary>
    private void Spin()
    {
        game.Click(game.In<LuckyTurnDialog>("Video"));
        game.Step();
    }
}
