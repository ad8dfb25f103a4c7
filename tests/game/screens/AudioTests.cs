/*
 * Tests music, sound effects, the sound and vibration switches, and the volume of AudioPlayer.
 * Most tests start a game and read what was heard from its audio driver, which lists the music
 * playing and counts how often each clip was started. The switches are worked through the settings
 * dialog or written straight into Settings between two runs.
 */
using RIdezuv.UI;

namespace Cubefall.Game.Tests;

public sealed class AudioTests
{
    private static AudioManager Manager => AudioManager.Ins;

    [Fact]
    public void The_switches_of_the_settings_dialog_last_across_a_restart()
    {
        using var game = GameDriver.Start(Saves.Settled);
        Assert.Equal(["NormalBgm"], game.Audio.Music);

        var dialog = OpenSettings(game);
        game.Click(dialog.togAudio);
        game.Click(dialog.togVibration);
        Assert.Empty(game.Audio.Music);

        game.Restart();
        // The dialog has to be opened again, because the one from before the restart belongs to
        // the earlier run.
        dialog = OpenSettings(game);
        Assert.Empty(game.Audio.Music);
        Assert.False(Manager.IsVibrationOn);
        Assert.True(dialog.goAudioOff.Active && dialog.goVibrationOff.Active);

        game.Click(dialog.togAudio);
        Assert.Equal(["NormalBgm"], game.Audio.Music);
    }

    [Fact]
    public void A_network_that_cannot_be_connected_greys_its_button()
    {
        // The host's answer is passed in through prepare, since the game is already running when
        // Start returns.
        using var game = GameDriver.Start(
            Saves.Settled,
            prepare: game => game.Host.Answers[HostFunction.Init] = """{"Config":{"SupportSNS":true}}"""
        );
        var dialog = OpenSettings(game);

        game.Click(dialog.btnFaceBook);
        game.Wait(seconds: 0.1);

        Assert.False(dialog.btnFaceBook.Interactable);

        // A greyed button must not react at all: the press is held long enough for the shrinking
        // to show, and the click count stays at the 1 of the first click.
        game.Press(dialog.btnFaceBook.ScreenPoint());
        game.Wait(seconds: 0.3);
        Assert.Equal(Vector3.One, dialog.btnFaceBook.Get<UIButtonPressScale>().tweenTarget!.LocalScale);
        game.Release();
        Assert.Equal(1, game.Audio.TimesHeard("Click"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void An_advert_silences_the_effects_and_its_end_respects_the_switch(int stored, int heard)
    {
        using var game = GameDriver.Start();
        // The switch is written while the game is closed, so the next start has to read it.
        game.Restart(whileAway: () => Settings.Set("IsAudioOn", stored));

        Manager.VideoPlayStart();
        Manager.PlayAudio(Manager.Lightning);
        // With the switch on, the music stays listed during the advert, and only the effect is
        // silenced.
        Assert.Equal(heard, game.Audio.Music.Count());
        Manager.VideoPlayCancel();
        Manager.SfxSource.PlayOnce(Manager.Lightning!);

        // One at most: the effect asked for during the advert must not be counted, only the one
        // after it.
        Assert.Equal(heard, game.Audio.TimesHeard("Lightning"));
        // A stored 2 is taken as off and ends up as 0.
        Assert.Equal(heard, Settings.GetInt("IsAudioOn"));
    }

    [Fact]
    public void Music_that_is_asked_for_again_plays_on()
    {
        using var game = GameDriver.Start();

        Manager.PlayBgmAudio(Manager.DoubleBgm);
        Manager.PlayBgmAudio(Manager.DoubleBgm);

        Assert.Equal(["DoubleBgm"], game.Audio.Music);
        Assert.Equal(1, game.Audio.TimesHeard("DoubleBgm"));
    }

    [Fact]
    public void A_player_keeps_its_volume_and_at_none_plays_nothing()
    {
        using var world = new WorldDriver();
        const string markup = "<Object><SoundSource /><AudioPlayer /></Object>";
        var first = world.Create(markup).Get<AudioPlayer>();
        first.Play("Sounds/Click");
        first.Vol = 0;
        // This player is created after the first was set to 0 and is silent too, so the count
        // stays at 1.
        world.Create(markup).Get<AudioPlayer>().Play("Sounds/Click");

        Assert.Equal(1, world.Audio.TimesHeard("Click"));
        // The clip is looked up before the volume matters, so a missing one throws even at volume
        // 0.
        Assert.Throws<ArgumentNullException>("clip", () => first.Play("Sounds/Missing"));
    }

    private static SettingDialog OpenSettings(GameDriver game)
    {
        SettingDialog.Show();
        game.Wait(seconds: 0.5);
        return game.Showing<SettingDialog>();
    }
}
