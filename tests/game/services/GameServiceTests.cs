/*
 * Tests the game's reports to its service: requests, sessions, heartbeats and the event files that
 * keep reports until they are delivered. A loopback server records what arrives, and the game is
 * launched but not yet stepped, so a test can first place files, settings or replies that the
 * start will find. Uploads, Events and EventTypes then read the server's record, and EventFiles
 * reads the disk. File names and event times are compared with start, the moment the game's clock
 * begins at.
 */
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class GameServiceTests : IDisposable
{
    private const string AlivePath = "/api/report/alive";

    /// <summary>
    /// In seconds, as in the events and in the names of their files. It has to come from the same
    /// default options the game is launched with.
    /// </summary>
    private static readonly long start = new DriverOptions().Now.ToUnixTimeSeconds();

    private readonly LoopbackServer server = Online.QuietService();
    private readonly GameDriver game;

    public GameServiceTests() => game = GameDriver.Launch(Saves.Settled, Online.At(server.Address));

    /// <summary>
    /// Worked out anew at each use from all uploads so far, including those the server answered
    /// with an error.
    /// </summary>
    private List<JToken> Uploads =>
        [.. server.RequestsTo(Online.UploadPath).Select(request => JObject.Parse(request.Inflated)!["P"])];

    private List<JToken> Events => [.. Uploads.SelectMany(upload => upload["logs"].AsArray())];

    private string EventTypes => string.Join(' ', Events.Select(logged => logged["type"]));

    /// <summary>
    /// Sorted by name, which puts the files named by a time before "pending".
    /// </summary>
    private static string[] EventFiles =>
        [
            .. Directory
                .GetFiles(CacheFile.RootDir + "zelk/event")
                .Select(file => Path.GetFileName(file))
                .Order(),
        ];

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The outcome reads network error, service error, result. An E that is a text is the service's
    /// error; the number 5 is not, so P is handed over. A missing P gives a null result, an array
    /// is a format error, and status 502 counts as a network error whatever the body says.
    /// </summary>
    [Theory]
    [InlineData("""{"E":"no","P":1}""", 200, "|no|")]
    [InlineData("""{"E":5,"P":1}""", 200, "||1")]
    [InlineData("{}", 200, "||null")]
    [InlineData("[]", 200, "|Response format error!|")]
    [InlineData("{}", 502, "502 Bad Gateway||")]
    public void A_request_goes_out_deflated_and_ends_in_one_of_three_ways(
        string reply,
        int status,
        string outcome
    )
    {
        server.Answer("/api/a/b/c", reply, status);
        List<string> outcomes = [];
        ZelkCenter.RequestAPI(
            "A.B.C",
            new() { ["name"] = "炮" },
            (netErr, err, ret) => outcomes.Add($"{netErr}|{err}|{ret}")
        );
        game.WaitWithAnswers(seconds: 0.2);

        Assert.Equal([outcome], outcomes);
        var sent = server.RequestsTo("/api/a/b/c").Single();
        Assert.Equal("""{"P":{"name":"\u70AE"}}""", sent.Inflated);
        // The length is that of the deflated body, not of the JSON text before it.
        Assert.Equal(
            ("POST", "application/json", "deflate", $"{sent.Body.Length}"),
            (
                sent.Method,
                sent.Headers["Content-Type"],
                sent.Headers["Content-Encoding"],
                sent.Headers["Content-Length"]
            )
        );
    }

    [Fact]
    public void The_feedback_address_escapes_its_values()
    {
        Assert.Equal(server.Address + "/feedback?uid=", ZelkCenter.FeedBackURL);
        game.Host.Results[HostFunction.GetDeviceID] = "a&uid=b#";
        game.WaitWithAnswers(seconds: 0.2);

        // Once the device id is known it serves as both udid and uid. Unescaped, a&uid=b# would
        // add a second uid and cut the address off at the hash.
        Assert.Equal(
            $"{server.Address}/feedback?appId={Defines.ZELK_CENTER_APPID}&udid=a%26uid%3Db%23&uid=a%26uid%3Db%23",
            Client.Ins.Config.FeedbackURL
        );
    }

    [Fact]
    public void A_session_uploads_its_events_beats_when_asked_and_keeps_the_servers_configuration()
    {
        server.Answer(Online.UploadPath, """{"P":{"hbTime":2,"config":{"SupportCDKey":true}}}""");
        game.WaitWithAnswers(seconds: 5);

        var sid = Events[0]["sid"].AsString();
        Assert.Matches("^[0-9a-f]{32}$", sid);
        Assert.Equal(
            $$"""{"logs":[{"type":"open","sid":"{{sid}}","time":{{start}}},"""
                + $$"""{"type":"login","time":{{start}},"sid":"{{sid}}","uid":"test-device","name":"none"}],"time":{{start}},"""
                + $$$"""
                "appId":"{{{Defines.ZELK_CENTER_APPID}}}","pkgType":"test","pkgVersion":"{{{Client.Ins.Config.VersionCode}}}.0","udid":"test-device","info":{}}
                """,
            Uploads.Single().ToString()
        );
        var beat = $$$"""{"P":{"sessionId":"{{{sid}}}"}}""";
        // A period of two seconds fits twice into the five that were waited.
        Assert.Equal([beat, beat], server.RequestsTo(AlivePath).Select(request => request.Inflated));
        Assert.True(Client.Ins.Config.SupportCDKey);
        Assert.Empty(EventFiles);

        // A reply that names no period ends the heartbeat, and leaves the configuration as it is.
        server.Answer(Online.UploadPath, """{"P":{}}""");
        Client.Ins.Player.UpgradeRank(isUp: true);
        Client.Ins.Player.UpgradeRank(isUp: true);
        game.WaitWithAnswers(seconds: 2.5);
        var beats = server.RequestsTo(AlivePath).Count;
        game.Restart();
        ZelkCenter.SetValid();
        game.WaitWithAnswers(seconds: 8);

        // Two rank-ups and a SetValid make one valid event in all. The restart adds a login but no
        // second open, so the session has outlived it.
        Assert.Equal("open login valid login", EventTypes);
        // The application and device details went with the first upload and are not repeated.
        Assert.Equal(["logs", "time"], Uploads[1].AsObject().Keys);
        Assert.Equal(beats, server.RequestsTo(AlivePath).Count);
        Assert.True(Client.Ins.Config.SupportCDKey);
    }

    /// <summary>
    /// Thirty seconds away still belong to the session, thirty-one end it. A clock that was set
    /// back also starts a new session, but without a close event.
    /// </summary>
    [Theory]
    [InlineData(30, "open login")]
    [InlineData(31, "open login close open")]
    [InlineData(-5, "open login open")]
    public void A_long_absence_ends_the_session(int away, string events)
    {
        game.WaitWithAnswers(seconds: 0.5);
        game.World.Pause();
        game.Time.Now += TimeSpan.FromSeconds(away);
        game.World.Resume();
        game.WaitWithAnswers(seconds: 13);

        Assert.Equal(events, EventTypes);
        // Splitting at "open" gives one piece more than there are openings, so "open login close
        // open" asks for two different session ids.
        Assert.Equal(events.Split("open").Length - 1, Events.DistinctBy(logged => logged["sid"]).Count());
        // The session closed when the player left, so the event bears the time of the pause and
        // not that of the return.
        Assert.All(
            Events.Where(logged => logged["type"].AsString() == "close"),
            close => Assert.Equal(start, close["time"].AsLong())
        );
    }

    [Fact]
    public void Events_outlast_a_dead_network_and_a_failed_upload_and_go_in_order()
    {
        CacheFile.Save($"zelk/event/{start - 60}", Numbered(0, 120));
        CacheFile.Save("zelk/event/pending", Numbered(120, 1));
        game.Device.IsOnline = false;
        game.WaitWithAnswers(seconds: 1.5);
        Assert.Empty(Uploads);

        server.Answer(Online.UploadPath, "", status: 500);
        game.Device.IsOnline = true;
        game.WaitWithAnswers(seconds: 1);
        Assert.Equal(1, game.Log.ExpectError("[ZelkCenter] Report failed: 500"));
        server.Answer(Online.UploadPath, "{}");
        game.WaitWithAnswers(seconds: 28);

        // The first 50 are the upload that failed, and the server recorded it too. They are sent
        // again, and the file's 120 events go as 50, 50 and 20. The last 3 are the pending event
        // with the open and login of this start.
        Assert.Equal([50, 50, 50, 20, 3], Uploads.Select(upload => upload["logs"].Count));
        // Skipping 50 removes the failed copy and skipping the last two removes open and login,
        // which leaves 0 to 120, each once and in order.
        Assert.Equal(
            Enumerable.Range(0, 121),
            Events.Skip(50).SkipLast(2).Select(logged => logged["n"].AsInt())
        );
        Assert.Empty(EventFiles);
    }

    [Fact]
    public void A_log_file_that_holds_no_events_does_not_hold_up_the_reports()
    {
        // Valid JSON, but with no event object inside. The file has to go, or it would stand
        // before the newer ones for good.
        CacheFile.Save($"zelk/event/{start - 60}", "[[null]]");
        game.WaitWithAnswers(seconds: 2);

        Assert.NotEmpty(Uploads);
        Assert.Empty(EventFiles);
    }

    [Fact]
    public void An_event_during_an_upload_waits_in_a_file_of_its_own()
    {
        var mayAnswer = new TaskCompletionSource();
        server.Handle(
            Online.UploadPath,
            async (_, context) =>
            {
                // The reply is held back until the test releases it, so the SetValid below falls
                // into the middle of the upload.
                await mayAnswer.Task;
                await context.Response.Body.WriteAsync("{}"u8.ToArray());
            }
        );
        game.Wait(seconds: 0.5);
        ZelkCenter.SetValid();
        // The file being uploaded keeps its name and content. The new event goes to "pending", so
        // a successful upload cannot delete it unsent.
        Assert.Equal([$"{start}", "pending"], EventFiles);

        mayAnswer.SetResult();
        game.WaitWithAnswers(seconds: 8);
        Assert.Equal("open login valid", EventTypes);
        Assert.Empty(EventFiles);
    }

    [Fact]
    public void A_full_file_starts_the_next_and_drops_those_of_a_fortnight_ago()
    {
        const int Fortnight = 1_209_600;
        // This file is exactly fourteen days old and is dropped; the next is one second younger
        // and stays.
        CacheFile.Save($"zelk/event/{start - Fortnight}", Numbered(0, 50));
        CacheFile.Save($"zelk/event/{start - Fortnight + 1}", Numbered(0, 49));
        game.Device.IsOnline = false;
        game.WaitWithAnswers(seconds: 0.5);

        Assert.Equal([$"{start - Fortnight + 1}", $"{start}"], EventFiles);
    }

    [Fact]
    public void What_an_old_version_kept_in_the_settings_is_taken_over()
    {
        Settings.Set("K_HB_INTERVAL", 1);
        Settings.Set("K_CONFIG", """{"SupportSNS":true}""");
        Settings.Set("K_ALIVE", $"{start - 10}");
        Settings.Set("K_SESSION_NOW", $"old,{start - 99}");
        Settings.Set("K_SESSION_LOG", """[{"type":"valid"}]""");
        game.WaitWithAnswers(seconds: 1.5);

        // No open event: the last sign of life was ten seconds ago, so the session "old" goes on,
        // and its kept valid event is sent before the new login.
        Assert.Equal("valid login", EventTypes);
        Assert.Contains("\"old\"", server.RequestsTo(AlivePath).Single().Inflated);
        Assert.True(Client.Ins.Config.SupportSNS);
        Assert.False(Settings.Has("K_SESSION_LOG"));
    }

    /// <summary>
    /// Makes a JSON array of events numbered from first, so that order and loss can be seen:
    /// Numbered(120, 1) gives one event with n = 120.
    /// </summary>
    private static string Numbered(int first, int count) =>
        JArray.From(Enumerable.Range(first, count), n => new JObject { ["n"] = n }).ToString();
}
