/*
 * Runs the game on the desktop host, which plays videos and sells goods through cards laid over
 * the game and answers at once where it has no counterpart. Every test calls Start before anything
 * else, then calls the native module or clicks a button, lets time pass, and compares the
 * callbacks collected by Note in the order they came.
 */
namespace Cubefall.Game.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly List<string?> answers = [];
    /// <summary>
    /// Set by Start, not by a constructor, because the tests need different host settings. Dispose
    /// relies on it as well.
    /// </summary>
    private GameDriver game = null!;

    private static NativeModule Native => Client.Ins.Native;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_takes_three_real_seconds_and_then_rewards()
    {
        Start();
        // Game time stands still from here on, so the video can end only if its card counts real
        // time.
        Clock.Scale = 0;
        Native.ShowVideoAds("Default", Note, Note);

        game.Wait(seconds: 2.9);
        // The empty object comes from the first callback, while the video is still running. The
        // second callback brings the status when three seconds are over: 2.9 is too early, 3.1 is
        // enough.
        Assert.Equal(["{}"], answers);
        Assert.False(Native.IsVideoAdsReady(""));

        game.Wait(seconds: 0.2);
        Assert.Equal(["{}", """{"Status":true}"""], answers);
        Assert.True(Native.IsVideoAdsReady(""));
    }

    [Fact]
    public void A_video_keeps_the_pointer_from_the_game_and_Escape_cancels_it_alone()
    {
        Start();
        SettingDialog.Show();
        game.Wait(seconds: 0.5);
        var beneath = game.Showing<SettingDialog>().togAudio;
        Native.ShowVideoAds("Default", null, Note);

        game.Press(beneath.ScreenPoint());
        Assert.False(Input.IsPointerHeld);
        game.Release();
        game.Tap(Key.Escape);
        // The card uses up the key. If the game saw it too, the settings dialog beneath would
        // close along with the video.
        Assert.False(Input.WasReleased(Key.Escape));
        // Longer than a whole video, so a reward that still came after the cancelling would show
        // up as a second answer.
        game.Wait(seconds: 4);
        Assert.Equal(["""{"Status":false}"""], answers);
        Assert.False(game.IsShowing<VideoCard>());
        Assert.True(game.IsShowing<SettingDialog>() && beneath.IsOn);

        game.Tap(Key.Escape);
        Assert.True(Input.WasReleased(Key.Escape));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_on_a_video_button_leaves_the_video_to_play_to_the_end(bool isQuickerThanAFrame)
    {
        Start();
        var diamonds = Client.Ins.Player.Diamond;
        game.Open(AdsDiamondDialog.Show);
        var free = game.In<AdsDiamondDialog>("Video").ScreenPoint();

        if (isQuickerThanAFrame)
        {
            // The second press is waiting when the first release opens the card.
            Input.Post(new InputEvent.PointerMoved(free));
            // All four events are queued before any step, so the whole double click falls into one
            // frame.
            foreach (var isDown in new[] { true, false, true, false })
                Input.Post(new InputEvent.PointerButton(isDown));
        }
        else
        {
            game.Click(free);
            game.Step();
            Assert.True(game.IsShowing<VideoCard>());
            // The card is already showing, so this second half of the double click lands on it and
            // must not cancel the video.
            game.Press(free, clicks: 2);
            game.Release();
        }
        game.Wait(seconds: 1);
        Assert.True(game.IsShowing<VideoCard>());

        // Together with the second before, this outlasts the video, so the reward must have been
        // paid.
        game.Wait(seconds: VideoCard.Seconds);
        Assert.True(Client.Ins.Player.Diamond > diamonds);
    }

    [Theory]
    [InlineData("Accept", "{}")]
    [InlineData("Cancel", null)]
    public void The_test_store_leaves_one_order_at_a_time_to_the_player(string button, string? answer)
    {
        Start(new() { TestStore = true });
        Native.Order(new() { ["name"] = "First" }, Note);
        Native.Order(new() { ["name"] = "Second" }, Note);
        Assert.Equal("First", game.Showing<StoreCard>().Product.Value);

        ClickOn<StoreCard>(button);

        // The null belongs to the second order, which is turned away at once while the first card
        // is open. The player's choice about the first order follows.
        Assert.Equal([null, answer], answers);
        Assert.False(game.IsShowing<StoreCard>());
    }

    [Fact]
    public void What_a_desktop_lacks_is_answered_at_once_and_never_with_a_pretended_success()
    {
        Start(new() { Config = """{"SupportSNS":true}""" });

        Native.Order(new(), Note);
        Native.Restore(new(), Note);
        Native.Login(null, Note);
        Native.CheckSubscription(new(), Note);
        Native.ConnectSNS("Facebook", Note);
        Native.ShowInterAds("CareerDialog", Note, Note);
        game.Wait(seconds: 0.1);

        // Seven answers to six calls, in the order of the calls: the interstitial has two
        // callbacks and both get an empty object.
        Assert.Equal(
            [null, null, null, """{"IsAvailable":false}""", """{"Status":false}""", "{}", "{}"],
            answers
        );
        Assert.True(Client.Ins.Config.SupportSNS);
        foreach (
            var lacking in new[]
            {
                "Order",
                "Restore",
                "Login",
                "CheckSubscription",
                "ConnectSNS",
                "ShowInterAds",
            }
        )
            Assert.Contains(
                (LogLevel.Info, $"[Host] A desktop has no counterpart for {lacking}."),
                game.Log.Lines
            );
    }

    private void Start(HostSettings? settings = null) =>
        game = GameDriver.Start(
            Saves.Settled,
            new() { UsesDesktopHost = true, HostSettings = settings ?? new() }
        );

    private void Note(JObject? answer) => answers.Add(answer?.ToString());

    /// <summary>
    /// Exactly one button of that name must lie below the card, or Single throws. The short wait
    /// afterwards lets the callback arrive.
    /// </summary>
    private void ClickOn<T>(string button)
        where T : HostCard
    {
        game.Wait(seconds: 0.5);
        game.Click(game.Showing<T>().Object.AllBelow<Button>().Single(found => found.Object.Name == button));
        game.Wait(seconds: 0.1);
    }
}
