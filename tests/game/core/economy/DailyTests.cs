/*
 * Tests what depends on the calendar day: daily signing, the lucky wheel and the daily gifts. The
 * tests write old sign or wheel data into a save, start the game at a chosen time and zone, and
 * move the clock by waiting or by setting it. GameModule notices the new day, and the three
 * modules then reset their counters and dots.
 */
namespace Cubefall.Game.Tests;

public sealed class DailyTests
{
    private static DailySignModule Sign => Client.Ins.Sign;
    private static LuckyTurnModule Wheel => Client.Ins.LuckyTurn;
    private static DailyGiftModule Gifts => Client.Ins.DailyGift;

    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(5.5)]
    [InlineData(14)]
    public void The_day_turns_once_at_local_midnight(double hoursFromUtc)
    {
        // The offset goes into both the zone and the start time, so the game begins 20 seconds
        // before its own midnight in each case.
        var offset = TimeSpan.FromHours(hoursFromUtc);
        using var game = GameDriver.Start(
            Saves
                .Settled.With("LuckyTurn", "TodayTurnTimes", 4)
                .With("LuckyTurn", "UpgradeTimes", 2)
                .With("LuckyTurn", "isFirstOpenToday", false),
            new()
            {
                Zone = TimeZoneInfo.CreateCustomTimeZone("Local", offset, null, null),
                Now = new(2026, 3, 4, 23, 59, 40, offset),
            }
        );
        var turns = 0;
        GameModule.EventOnTomorrow.Register((_, _) => turns++);
        Sign.Sign(isAdSign: false);
        Sign.todayDailySignShowCount = 2;
        // With no free gift left, the check puts the gift dot out. Otherwise the shared mark on
        // the left would already be lit before midnight.
        Gifts.FreeNum = 0;
        Gifts.CheckNotify_Gift();

        game.WaitUntil(() => Clock.LocalNow.Day == 5);
        Assert.False(Client.Ins.System.MainLeftNotifyMark.IsNotify);
        // The day is noticed up to about three seconds after midnight. The further 7 seconds would
        // show a second turn.
        game.WaitUntil(() => turns > 0, seconds: 3.1);
        game.Wait(7);

        Assert.Equal(1, turns);
        Assert.Equal((0, 1, true), (Wheel.TodayTurnTimes, Wheel.UpgradeTimes, Wheel.NotifyMark.IsNotify));
        Assert.Equal((0, true), (Sign.todayDailySignShowCount, Sign.NotifyMark.IsNotify));
        Assert.Equal(2, Gifts.FreeNum);
        Assert.True(Client.Ins.System.MainLeftNotifyMark.IsNotify);
    }

    [Fact]
    public void Many_days_away_are_one_new_day_and_a_clock_set_back_is_none()
    {
        using var game = GameDriver.Start(Saves.Settled);
        Assert.False(Client.Ins.Game.isTomorrow());

        // isTomorrow records the day it has reported, so ten days away give one true and then
        // false. Going back three days still leaves the clock behind nothing newer than that
        // record.
        game.Time.Now += TimeSpan.FromDays(10);
        Assert.True(Client.Ins.Game.isTomorrow());
        Assert.False(Client.Ins.Game.isTomorrow());

        game.Time.Now -= TimeSpan.FromDays(3);
        Assert.False(Client.Ins.Game.isTomorrow());
    }

    [Fact]
    public void A_new_player_can_sign_and_spin_and_the_first_signing_pays_the_first_day()
    {
        using var game = GameDriver.Start(
            Saves.Settled.With("DailySign", "LastSignTime", 0).With("DailySign", "SignDayNum", 0)
        );
        // A sign time of 0 counts as never signed and gives CanGet, not Break.
        Assert.Equal(
            (DailyStatus.CanGet, 0, true),
            (Sign.DailyStatus, Sign.DayNum, Sign.NotifyMark.IsNotify)
        );
        Assert.Equal((0, 1, true), (Wheel.TodayTurnTimes, Wheel.UpgradeTimes, Wheel.NotifyMark.IsNotify));

        Sign.Sign(isAdSign: false);

        Assert.Equal((DailyStatus.AlreadyGet, 1), (Sign.DailyStatus, Sign.DayNum));
        Assert.Equal(Sign.GetReward(1), game.SavedDiamonds);
    }

    /// <summary>
    /// Calendar days decide, not 24 hours. At noon, a signing at yesterday's first midnight is 36
    /// hours old and can still go on, while one a second earlier is a break.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 00:00:00", DailyStatus.AlreadyGet, 7)]
    [InlineData("2026-03-03 23:59:59", DailyStatus.CanGet, 0)]
    [InlineData("2026-03-03 00:00:00", DailyStatus.CanGet, 0)]
    [InlineData("2026-03-02 23:59:59", DailyStatus.Break, 0)]
    public void A_full_cycle_starts_again_on_a_later_day(DateTime signed, DailyStatus status, int days)
    {
        using var game = GameDriver.Start(
            Saves
                .Settled.With("DailySign", "LastSignTime", signed.ToTimeStamp())
                .With("DailySign", "SignDayNum", 7),
            new() { Now = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero) }
        );

        Assert.Equal((status, days), (Sign.DailyStatus, Sign.DayNum));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Signing_after_a_break_pays_the_next_day_of_the_cycle(bool isAdSign, int factor)
    {
        // A sign time of 1 is a signing long ago, hence a break, but the two days already signed
        // are kept. Day 3 is paid, three times over with an advert.
        using var game = GameDriver.Start(
            Saves.Settled.With("DailySign", "LastSignTime", 1).With("DailySign", "SignDayNum", 2)
        );

        Sign.Sign(isAdSign);

        Assert.Equal(factor * Sign.GetReward(3), game.Saved.Get("ModPlayer.Diamond").AsInt());
        Assert.Equal(3, game.Saved.Get("DailySign.SignDayNum").AsInt());
        Assert.False(Sign.CanSign || Sign.NotifyMark.IsNotify);
    }

    [Fact]
    public void Gifts_grow_with_the_videos_watched()
    {
        using var game = GameDriver.Start(Saves.Settled);

        Assert.Equal(10, Gifts.FreeNum);
        // Counts of 12 and -1 still pay 20, as 3 and 11 do, and the seven calls together log two
        // errors.
        Assert.Equal(
            [15, 18, 18, 20, 20, 20, 20],
            Array.ConvertAll([0, 1, 2, 3, 11, 12, -1], Gifts.DiamondGet)
        );
        Assert.Equal(2, game.Log.ExpectError("福利数据错误"));
    }

    [Theory]
    [InlineData(1, 1.5f, "1.5")]
    [InlineData(1.5f, 2, "2")]
    [InlineData(2, 2.5f, "2.5")]
    [InlineData(2.8f, 3.3f, "3")]
    public void A_wheel_upgrade_is_saved_together_with_its_price(float from, float to, string listedUnder)
    {
        using var game = GameDriver.Start(
            Saves.Settled.WithDiamonds(500).With("LuckyTurn", "UpgradeTimes", from)
        );
        // The price is listed under the value reached and not the one left: going from 1 to 1.5
        // costs what stands under 1.5. From 2.8 the wheel reaches 3.3 but pays the price of 3.
        var price = Client.Ins.System.GetMiscValue<int>("LuckyTurn.UpgradeCost" + listedUnder);

        Wheel.Upgrade();
        Assert.Equal(500 - price, game.Saved.Get("ModPlayer.Diamond").AsInt());
        Assert.Equal(to, game.Saved.Get("LuckyTurn.UpgradeTimes").AsFloat());

        Wheel.Turn();
        Assert.Equal(1, game.Saved.Get("LuckyTurn.TodayTurnTimes").AsInt());
    }
}
