/*
 * Checks what the game derives from its clock: timestamps, week and day starts, and timers, along
 * with the lookup of loose settings. The first test sets time and zone by hand in a bare world,
 * and the other two start a whole game from a settled save.
 */
namespace Cubefall.Game.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// The moment is the last second of a Sunday. The expected timestamp is the local wall clock
    /// read as if it were at UTC+8, so the three offsets give the same number.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(-5)]
    public void Timestamps_follow_the_local_wall_clock(int hours)
    {
        var offset = TimeSpan.FromHours(hours);
        var sundayNight = new DateTimeOffset(2026, 3, 8, 23, 59, 59, offset);
        using var world = new WorldDriver(
            new() { Now = sundayNight, Zone = TimeZoneInfo.CreateCustomTimeZone("here", offset, null, null) }
        );

        var now = SystemModule.NowTimeStamp;
        Assert.Equal(sundayNight.ToUnixTimeSeconds() + (hours - 8) * 3600, now);
        Assert.Equal(sundayNight.ToUnixTimeSeconds(), CommonUtility.ZeroStamp(Clock.LocalNow.Date));
        // A week has 604,800 seconds and a day 86,400, so one second is left of both. Half past
        // eight is 30,600 seconds after the day's start.
        Assert.Equal(604_799, SystemModule.TicksSiceWeek);
        Assert.Equal(now - 604_799, SystemModule.WeekStart);
        Assert.Equal(now - 86_399 + 30_600, DateTimeExt.GetTimestampFromString("08:30"));
        Assert.Equal(7, Clock.LocalNow.GetDayOfWeek());

        world.Time.Now += TimeSpan.FromSeconds(1);
        Assert.Equal((1, 0), (Clock.LocalNow.GetDayOfWeek(), SystemModule.TicksSiceWeek));
        Assert.Equal((now + 1, now + 1), (SystemModule.WeekStart, SystemModule.TodayStart));
    }

    /// <summary>
    /// The log keeps its lines, so the silent lookup has to be checked before the one that logs.
    /// </summary>
    [Fact]
    public void A_loose_setting_that_is_missing_is_logged_only_when_a_number_is_wanted()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var system = Client.Ins.System;

        Assert.Equal("", system.GetMiscValue("Nowhere"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Message.Contains("Nowhere"));
        Assert.Equal(0, system.GetMiscValue<int>("Nowhere"));
        Assert.Equal(1, game.Log.ExpectError("MiscValue: Nowhere not found!"));
    }

    [Fact]
    public void Timers_run_in_order_and_go_on_while_game_time_stands_still()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var timer = Client.Ins.Timer;
        var ran = "";
        // Removes itself from within its own call, by the same interval and method it was added
        // with.
        void Twice()
        {
            ran += "i";
            if (ran.EndsWith("ii"))
                timer.RemoveUpdateTimer(3, Twice);
        }
        // Added out of order on purpose: "a" is due a second before "b" and must still run first.
        // The update timer fires once within 5 seconds and once more after that, then stays silent
        // for the rest of the 15.
        timer.AddTimer(SystemModule.NowTimeStamp + 1000, () => ran += "never");
        timer.AddTimer(SystemModule.NowTimeStamp, () => ran += "b");
        timer.AddTimer(SystemModule.NowTimeStamp - 1, () => ran += "a");
        timer.AddUpdateTimer(3, Twice);

        Clock.Scale = 0;
        game.Wait(seconds: 5);
        Assert.Equal("abi", ran);
        game.Wait(seconds: 10);
        Assert.Equal("abii", ran);
    }
}
