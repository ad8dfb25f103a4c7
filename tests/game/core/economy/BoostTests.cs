/*
 * Tests the timed boosts: how they are bought, capped, saved and run down. Each test sets the
 * remaining seconds directly, then buys more time or steps the game by an exact frame, and reads
 * the effect from the modules, the saved file or the music.
 */
namespace Cubefall.Game.Tests;

public sealed class BoostTests
{
    private static GameModule Boosts => Client.Ins.Game;

    [Fact]
    public void Boosts_are_stored_up_to_half_an_hour_and_saved_with_their_price()
    {
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(100));

        Boosts.AddDoubleSpeedTime(isDiamondAdd: false);
        Assert.Equal(
            (90, 100),
            (game.Saved.Get("ModGame.doubleSpeedTime").AsInt(), Client.Ins.Player.Diamond)
        );

        // 1750 plus the 90 seconds of a purchase would be 1840, so it stops at 1800. The other two
        // start above the limit and must also be saved as 1800.
        Boosts.DoubleSpeedTime = 1750;
        Boosts.FiveCoinTime = 1850;
        Client.Ins.Player.AutoComposeTime = 2000;
        Boosts.AddDoubleSpeedTime(isDiamondAdd: true);

        Assert.All(
            ["ModGame.doubleSpeedTime", "ModGame.fiveCoinTime", "ModPlayer.autoComposeTime"],
            time => Assert.Equal(1800, game.Saved.Get(time).AsFloat())
        );
        Assert.Equal(100 - Client.Ins.Cannon.UnlockMaxCannonData.BonusCost, Client.Ins.Player.Diamond);
    }

    [Fact]
    public void Double_speed_has_its_own_music()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var audio = AudioManager.Ins;
        // Powers of two are exact in a float, so the second step ends at zero and not a hair above
        // it.
        Boosts.DoubleSpeedTime = 0.125f;

        game.Step(0.0625f);
        Assert.Same(audio.DoubleBgm, audio.MusciSource.Clip);
        game.Step(0.0625f);
        Assert.Same(audio.NormalBgm, audio.MusciSource.Clip);
    }

    [Fact]
    public void A_boost_holds_through_the_frame_in_which_it_ends()
    {
        using var game = GameDriver.Start(Saves.Settled);
        Boosts.DoubleSpeedTime = Boosts.FiveCoinTime = Client.Ins.Player.AutoComposeTime = 0.01f;

        game.Step(0.02f);
        Assert.Equal(
            (0, 0, 0),
            (Boosts.DoubleSpeedTime, Boosts.FiveCoinTime, Client.Ins.Player.AutoComposeTime)
        );
        // The times are already zero, but the factors drop back to 1 only in the next frame.
        Assert.Equal((2, 5), (Boosts.DoubleSpeed, Boosts.FiveCoin));

        game.Step();
        Assert.Equal((1, 1), (Boosts.DoubleSpeed, Boosts.FiveCoin));
    }
}
