/*
 * Plays rewarded videos in a running game against a scripted host. A test sets up the host, `Play`
 * asks for a video and steps one frame, and the test then checks what was paid, reported and
 * muted. `grants` counts the reward callbacks, so a double payment would show as a 2.
 */
namespace Cubefall.Game.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled);
    private int grants;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 1, "奖励-点击 奖励-看完")]
    [InlineData(false, 0, "奖励-点击")]
    public void Only_a_video_watched_to_the_end_pays_and_only_once(bool watched, int paid, string labels)
    {
        game.Host.Video = VideoEnding.Playing;
        Play();
        Assert.True(AudioManager.Ins.SfxSource.Muted);

        ModMenu.Ins.CloseAll();
        game.Host.FinishVideo(watched);
        // Answers the same call again, with success, after the video has ended. A watched video
        // must not pay twice for it, and an abandoned one must not pay at all.
        game.Host.Answer((int)game.Host.CallsOf(HostFunction.ShowVideoAds)[0][2], """{"Status":true}""");
        game.Step();

        Assert.Equal(paid, grants);
        Assert.Equal(labels.Split(' '), game.Host.Events.Select(sent => sent.Label));
        Assert.False(AudioManager.Ins.SfxSource.Muted);
    }

    [Fact]
    public void A_restart_during_a_video_brings_the_effects_back()
    {
        game.Host.Video = VideoEnding.Playing;
        Play();
        Assert.True(AudioManager.Ins.SfxSource.Muted);

        Client.Ins.RestartGame();
        game.WaitForScene(GameUIInterface.SCENE_MAIN);

        Assert.False(AudioManager.Ins.SfxSource.Muted);
    }

    [Fact]
    public void With_no_video_ready_nothing_is_counted()
    {
        game.Host.IsVideoReady = false;
        Play();

        Assert.Equal((0, 0), (grants, Client.Ins.Ads.TodayAdsClickTimes));
        Assert.Empty(game.Host.Events);
        Assert.True(game.Reads(LString.UI_ADSDIAMONDDIALOG_BTNADS_1.ToLocalized()));
    }

    [Fact]
    public void A_days_videos_are_reported_at_the_first_start_on_a_later_day()
    {
        Play();
        Play();
        // The count of two has to outlive this restart, because the report after the next one must
        // still say two.
        game.Restart(away: TimeSpan.FromHours(1));
        game.Restart(away: TimeSpan.FromDays(1));

        Assert.Equal([("每日观看", "观看2次")], game.Host.Events.Where(sent => sent.Id != "观看广告"));
        Assert.Equal(0, Client.Ins.Ads.TodayAdsClickTimes);
    }

    private void Play()
    {
        RewardedVideo.Play("奖励", () => grants++);
        game.Step();
    }
}
