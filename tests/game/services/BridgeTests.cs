/*
 * Checks the traffic between the game and its host through a recording host: calls go out with a
 * number, answers come back under that number, and events arrive by name. Each test starts a
 * settled game, sets what the host returns, triggers something and reads the recorded calls or the
 * resulting state.
 */
namespace Cubefall.Game.Tests;

public sealed class BridgeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled);

    private static NativeModule Native => Client.Ins.Native;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("{}", "{}")]
    [InlineData("[]", null)]
    public void An_answer_arrives_once_and_a_frame_later(string sent, string? received)
    {
        var answers = new List<string?>();
        game.Host.Answers[HostFunction.Order] = sent;
        Native.Order(new(), answer => answers.Add(answer?.ToString()));
        // Argument 1 of the call is the number to answer under. The host has already replied to
        // it, so this second answer must be dropped, and neither may arrive before the next step.
        game.Host.Answer((int)game.Host.CallsOf(HostFunction.Order)[0][1], "{}");

        Assert.Empty(answers);
        game.Step();
        Assert.Equal([received], answers);
    }

    [Fact]
    public void The_hosts_events_win_over_the_server_which_wins_over_the_start()
    {
        var config = Client.Ins.Config;
        config.UpdateServerConfig(new() { ["SupportIAP"] = true, ["TypeName"] = "server" });
        config.UpdateNativeConfig(new() { ["TypeName"] = "start", ["SupportPay"] = true });
        game.Host.Raise("Config.Update", """{"SupportIAP":false,"TypeName":null}""");
        game.Host.Raise("Config.Update", "nonsense");

        // SupportIAP is false because the event beats the server. The event's null TypeName does
        // not count, so "server" stands, although "start" was set later. SupportPay is named by
        // the start alone, and SupportShare by none of them.
        Assert.Equal(
            (false, "server", true, true),
            (config.SupportIAP, config.TypeName, config.SupportPay, config.SupportShare)
        );
    }

    [Fact]
    public void Analytics_reach_the_host_as_texts_and_doubles()
    {
        game.Host.Calls.Clear();
        StatEvent.秘境结局.Trigger();
        StatEvent.秘境结局.Trigger("胜利", 1, "flag", true, "odd");

        game.Log.ExpectError("Param should be pair!");
        // Numbers become doubles and other values texts, in pairs of name and value; the unpaired
        // "odd" is logged and left out. The trigger without parameters makes no call.
        Assert.Equal(
            ["秘境结局", new Dictionary<string, object> { ["胜利"] = 1.0, ["flag"] = "True" }],
            Assert.Single(game.Host.Calls).Arguments
        );
    }

    [Theory]
    [InlineData("a b c", "^abc$")]
    [InlineData("00000000-0000-0000-0000-000000000000", "^(?!0{32})[0-9a-f]{32}$")]
    [InlineData("", "^(?!0{32})[0-9a-f]{32}$")]
    public void The_device_id_is_settled_once_for_the_installation(string offered, string pattern)
    {
        game.Host.Results[HostFunction.GetDeviceID] = offered;
        // Clearing the settings between the runs makes this a new installation; the second restart
        // keeps them, so the host's new offer must be ignored.
        game.Restart(whileAway: Settings.Clear);
        var id = Native.GetDeviceID();
        game.Host.Results[HostFunction.GetDeviceID] = "another";
        game.Restart();

        Assert.Matches(pattern, id);
        Assert.Equal(id, Native.GetDeviceID());
    }

    [Fact]
    public void The_evening_reminder_is_set_at_pause_and_cleared_on_return()
    {
        game.World.Pause();
        // Seven in the evening of the game's current date, taken at offset zero and sent in
        // milliseconds.
        var evening = new DateTimeOffset(game.Time.Now.Date.AddHours(19), TimeSpan.Zero);
        Assert.Equal(
            [evening.ToUnixTimeMilliseconds(), true],
            game.Host.CallsOf(HostFunction.LocalNotification).Single()[2..]
        );

        game.Host.Calls.Clear();
        game.World.Resume();
        Assert.Single(game.Host.CallsOf(HostFunction.CleanNotification));
    }
}
