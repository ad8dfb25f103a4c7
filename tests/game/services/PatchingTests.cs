/*
 * Drives games against a loopback service that publishes patches, and checks when the game asks
 * for one, how a patch takes effect and what becomes of a broken one. A test launches a game,
 * publishes a release, and calls ReturnAfter to play a player who leaves and comes back, which is
 * when the game may check again. The frames that follow let it download the patch and restart into
 * it. The server belongs to the test instance, while each game is a `using` local and so is
 * disposed before it.
 */
using System.Runtime.CompilerServices;
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class PatchingTests : IDisposable
{
    /// <summary>
    /// Answers checks with an empty object, so a game finds no patch until a test publishes one.
    /// </summary>
    private readonly LoopbackServer server = Online.QuietService();

    private int Checks => server.RequestsTo(Online.CheckPath).Count;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_patch_restarts_the_game_once_into_its_tables_and_templates()
    {
        using var game = Launch(Saves.WithBench(3, 2).WithDiamonds(9).WithCoins(100));
        game.WaitWithAnswers(seconds: 1);
        // Kept to show that the restart builds a new root, and to change the old player's coins
        // below.
        var old = Client.Ins;
        var roots = Scenes.Roots.Count;
        // Taken before the restart, for comparison with the listeners and scene roots afterwards.
        var listeners = Listeners();
        Assert.Equal(
            $$"""{"version":{{old.Config.VersionCode}},"patchVersion":0,"appId":"{{Defines.ZELK_CENTER_APPID}}","pkgType":"test","udid":"test-device"}""",
            server.RequestsTo(Online.CheckPath).Single().Form["P"]
        );

        // The patch adds a named part to the shipped template, just before its last closing tag,
        // so the test can recognise the patched version in a spawned tip.
        var tip = Content("templates/UI/CommonTip.xml");
        server.Publish(
            Online.CheckPath,
            level: 4,
            (
                "Data",
                1,
                SampleContent.Pack(
                    ("Data.json", Content("tables/Data.json").Replace("\"Bronze I\"", "\"Tin\""))
                )
            ),
            (
                "UI_!_CommonTip",
                1,
                SampleContent.Pack(
                    ("CommonTip.xml", tip.Insert(tip.LastIndexOf("</Rect>"), """<Rect name="Patched" />"""))
                )
            )
        );
        // 11,000 seconds is more than the three hours (10,800) after which a return checks again.
        ReturnAfter(game, seconds: 11_000);
        // Saved by nothing but the restart.
        old.Player.UseCoin(23);
        game.WaitWithAnswers(seconds: 2);

        Assert.NotSame(old, game.Showing<Client>());
        // One call for the launch and one for the restart; a patch that was applied again and
        // again would add more.
        Assert.Equal(2, game.Host.CallsOf(HostFunction.Init).Count);
        Assert.Equal("Main", Scenes.CurrentName);
        Assert.False(game.IsShowing<LoadBoard>());
        Assert.Equal("Tin", Client.Ins.Player.CurrentRank.RankName);
        Assert.Contains(ModTip.Ins.Spawn("UI/CommonTip").Tree(), part => part.Name == "Patched");
        var player = Client.Ins.Player;
        // The new game works out an offline reward for the time away. Taking it off leaves the
        // coins that were saved: 100 - 23 = 77.
        Assert.Equal((9, 77.0), (player.Diamond, player.Coin - player.NowOfflineReward));
        Assert.EndsWith(".4", ZelkCenter.AppConfig!.PkgVersion);

        // Keeps the next comparison from passing merely because both lists are empty.
        Assert.NotEmpty(listeners);
        // Listeners that are new since the first list are ignored. One left over from the old game
        // would appear twice, and a lost one would be missing.
        Assert.Equal(listeners, Listeners().Where(listeners.Contains));
        Assert.Equal(roots, Scenes.Roots.Count);
        List<string> configured = [];
        // Each configuration reports under its own name, so the return below shows that only the
        // new game still reacts.
        old.Config.OnChange = () => configured.Add("old");
        Client.Ins.Config.OnChange = () => configured.Add("new");
        ReturnAfter(game, seconds: 1);
        Assert.Equal(["new"], configured);
    }

    [Fact]
    public void A_patch_cures_a_game_that_an_earlier_one_has_broken()
    {
        server.Publish(Online.CheckPath, level: 2, ("Data", 2, null));
        using var game = Launch(Saves.Settled.WithDiamonds(9));
        // Breaks the tables after launch but before frames run, so loading meets them. The single
        // JsonException proves that they were read, and the asserts below that the game still got
        // past loading with its save intact.
        Patches.Install("Data", "{ broken", ".json");
        game.WaitWithAnswers(seconds: 1);

        Assert.Equal(1, game.Log.ExpectError("JsonException"));
        Assert.False(game.IsShowing<LoadBoard>());
        Assert.Equal(9, Client.Ins.Player.Diamond);
    }

    [Fact]
    public void Patched_texts_can_be_mended_when_broken_and_go_with_their_release()
    {
        using var game = Launch(Saves.Settled);
        game.WaitWithAnswers(seconds: 1);
        var shipped = LString.BUY_Failed.ToLocalized();

        Patch(level: 1, "{ broken");
        Assert.Equal(1, game.Log.ExpectError("JsonException"));
        // The count is ignored, since it depends on how many texts the game happens to look up
        // while they are broken.
        game.Log.ExpectError("没有找到相应的本地化字符串");
        Patch(level: 2, Content("texts/en/ScriptText.json").Replace(shipped, "No sale"));
        Assert.Equal("No sale", LString.BUY_Failed.ToLocalized());

        server.Answer(Online.CheckPath, "{}");
        // Dates the installed patches to a release one version older than the running game, so the
        // restart must drop them and go back to the shipped text.
        new PatchIndex { Version = Client.Ins.Config.VersionCode - 1 }.WriteToFile();
        game.Restart();
        Assert.Equal(shipped, LString.BUY_Failed.ToLocalized());

        // The level doubles as the version of the text file, so the second call offers a newer
        // file than the broken one. Each call moves the clock far enough for a check to be due.
        void Patch(int level, string texts)
        {
            server.Publish(
                Online.CheckPath,
                level,
                ("en_!_ScriptText", level, SampleContent.Pack(("ScriptText.json", texts)))
            );
            ReturnAfter(game, seconds: 11_000);
            game.WaitWithAnswers(seconds: 2);
        }
    }

    [Fact]
    public void A_damaged_patch_gives_way_to_the_built_in_resource_until_it_can_be_fetched_again()
    {
        var tables = Content("tables/Data.json").Replace("\"Bronze I\"", "\"Tin\"");
        server.Publish(Online.CheckPath, level: 1, ("Data", 1, SampleContent.Pack(("Data.json", tables))));
        using var game = Launch(Saves.Settled);
        game.WaitWithAnswers(seconds: 2);
        var patch = ResManager.FullDownloadDir + "Data";

        // Empties the downloaded file while no game is running. Straight after the restart the
        // built-in table serves, and "Tin" returns once the wait below has let the server answer.
        game.Restart(whileAway: () => File.WriteAllText(patch, ""));
        Assert.Equal("Bronze I", Client.Ins.Player.CurrentRank.RankName);

        game.WaitWithAnswers(seconds: 2);
        Assert.Equal("Tin", Client.Ins.Player.CurrentRank.RankName);
    }

    /// <summary>
    /// Exactly three hours is still too soon, and one second more is enough. The expected counts
    /// include the check at start-up.
    /// </summary>
    [Theory]
    [InlineData(10_800, 1)]
    [InlineData(10_801, 2)]
    public void Returning_checks_again_only_after_three_hours(int seconds, int checks)
    {
        using var game = Launch(Saves.Settled);
        // The interval runs from a check that has passed, so the one at start-up must be answered
        // before the clock is moved.
        game.WaitUntil(() => Client.IsInited);
        game.WaitForAnswers();
        var root = Client.Ins;

        ReturnAfter(game, seconds);
        game.WaitWithAnswers(seconds: 1);

        Assert.Equal(checks, Checks);
        // No patch was published, so a check must not restart the game.
        Assert.Same(root, Client.Ins);
    }

    [Fact]
    public void Returning_does_not_check_until_a_check_has_passed()
    {
        server.Answer(Online.CheckPath, """{"E":"closed"}""");
        using var game = Launch(Saves.Settled);
        game.WaitWithAnswers(seconds: 1);
        // Well over three hours, so only the failed check can be what holds back a second one.
        ReturnAfter(game, seconds: 20_000);
        game.WaitWithAnswers(seconds: 1);

        Assert.Equal(1, game.Log.ExpectError("热更新出错: closed"));
        Assert.Equal(1, Checks);
    }

    [Fact]
    public void Returning_during_a_download_leaves_it_to_finish_alone()
    {
        const string FilePath = "/files/Data-1";
        using var game = Launch(Saves.Settled);
        game.WaitWithAnswers(seconds: 1);
        var tables = SampleContent.Pack(("Data.json", Content("tables/Data.json")));
        server.Publish(Online.CheckPath, level: 1, ("Data", 1, tables));
        var released = new TaskCompletionSource();
        // Holds back the file until `released` is set, so the download stays open for as long as
        // the test needs.
        server.Handle(
            FilePath,
            async (_, context) =>
            {
                await released.Task;
                await context.Response.Body.WriteAsync(tables);
            }
        );

        ReturnAfter(game, seconds: 11_000);
        // The download starts only after the check is answered, so frames are stepped until the
        // file is asked for, for up to 30 seconds of real time. Returning earlier would not be
        // during a download.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return server.RequestsTo(FilePath).Count > 0;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        ReturnAfter(game, seconds: 1);
        released.SetResult();
        game.WaitWithAnswers(seconds: 2);

        // At start-up, at the first return, and after the download.
        Assert.Equal(3, Checks);
        Assert.Single(server.RequestsTo(FilePath));
        Assert.Equal(2, game.Host.CallsOf(HostFunction.Init).Count);
    }

    private static string Content(string file) => File.ReadAllText(Path.Combine(GameContent.Folder, file));

    /// <summary>
    /// The clock has to move between the pause and the resume, since that gap is how long the game
    /// sees itself as having been away. No frames are run here, so callers must wait afterwards.
    /// </summary>
    private static void ReturnAfter(GameDriver game, int seconds)
    {
        game.World.Pause();
        game.Time.Now += TimeSpan.FromSeconds(seconds);
        game.World.Resume();
    }

    /// <summary>Who listens to which of the game's events.</summary>
    private static List<string> Listeners() =>
        [
            .. from evt in EventsOf(Client.Ins.Event)
            from listener in evt.Value?.GetInvocationList() ?? []
            orderby evt.Key, listener.Target?.GetType().Name
            select $"{evt.Key} {listener.Target?.GetType().Name}",
        ];

    /// <summary>
    /// Reaches the non-public field by name and type when called, so renaming `evtMap` or changing
    /// its type still compiles but makes this throw.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "evtMap")]
    private static extern ref Dictionary<int, Action<ClientEvent, object[]>?> EventsOf(EventModule bus);

    private GameDriver Launch(JObject save) => GameDriver.Launch(save, Online.At(server.Address));
}
