/*
 * Drives the main board through a simulated pointer, window and clock, and checks both what the
 * board shows and what reaches the player's data or save. Each test starts its own game from a
 * chosen save and disposes of it at the end. Clicks and raised events are mostly followed by a
 * step or a short wait, because the game needs frames to react before the assertions read its
 * state.
 */
namespace Cubefall.Game.Tests;

public sealed class MainBoardTests
{
    /// <summary>
    /// Asks the shop again at each read, so the value is the price at that moment and not the one
    /// at the start of the test.
    /// </summary>
    private static double Price => Client.Ins.Shop.GetCannonPrice(1);

    [Fact]
    public void Short_of_coins_the_buy_button_offers_a_video_for_three_quarters_of_the_price()
    {
        using var game = Slots.Quiet(Saves.Settled.WithCoins(25));
        Assert.False(game.OnBoard("Buy").Active);
        Assert.True(game.Reads("+75"));
        // At a level-one price of 100, 25 coins fill a quarter of the slider, and the video's 75
        // make up the rest.
        Assert.Equal(0.25f, game.Showing<MainBoard>().slider.Value);

        game.Click(game.OnBoard("FreeCoins"));
        game.Wait(seconds: 0.2);
        Assert.Equal(100, Client.Ins.Player.Coin);

        // The exact price is enough.
        game.Click(game.OnBoard("Buy"));
        Assert.Equal(1, game.SavedBench[0]);
        Assert.True(game.OnBoard("FreeCoins").Active);
    }

    [Theory]
    [InlineData("Video", 3)]
    [InlineData("Decline", 1)]
    public void After_many_buys_a_press_offers_a_better_cannon_at_the_same_price(string answer, int level)
    {
        using var game = Slots.Quiet(Saves.Settled.WithUnlocked(3).WithCoins(1e9));
        var bought = 0;
        // The first press comes before the loop. Each round clears slot 0 and presses again, so
        // the loop ends when a press leaves the slot empty because it opened the offer instead.
        // The cap of 50 stops a run in which no offer comes.
        for (game.Click(game.OnBoard("Buy")); game.Bench[0].Occupant is { } cannon && bought < 50; bought++)
        {
            GameManager.Ins.Pool.Unspawn(cannon);
            game.Click(game.OnBoard("Buy"));
        }
        Assert.InRange(bought, 14, 38);
        // Taken while the offer is open and its press not yet charged, so either answer must cost
        // exactly one level-one price.
        var coinsAfter = Client.Ins.Player.Coin - Price;

        game.Click(game.Showing<UpCannonLvDialog>().Object.Tree().Single(part => part.Name == answer));
        game.Wait(seconds: 0.2);

        Assert.Equal(level, game.SavedBench[0]);
        Assert.Equal(coinsAfter, Client.Ins.Player.Coin);
    }

    [Fact]
    public void A_held_pointer_aims_only_above_the_line_and_off_the_buttons()
    {
        using var game = Slots.Quiet(Saves.Settled);
        var marker = game.OnBoard("Aim");
        var lane = Screen.Size * new Vector2(0.55f, 0.6f);

        game.Press(lane);
        // Aiming must start between 0.1 and 0.2 seconds into the hold, so a shorter press does not
        // aim.
        game.Wait(seconds: 0.1);
        Assert.False(Client.Ins.Cannon.IsFireOnCommand);
        game.Wait(seconds: 0.1);
        Assert.True(Client.Ins.Cannon.IsFireOnCommand && marker.Active);
        Assert.InRange(Vector2.Distance(lane, marker.ScreenPoint()), 0, 1);

        // The pointer stays down from the first press, so moving it off the field has to end the
        // aiming without a release.
        foreach (var elsewhere in new[] { game.Bench[7].ScreenPoint(), game.OnBoard("Duel").ScreenPoint() })
        {
            game.MovePointer(elsewhere);
            game.Wait(seconds: 0.5);
            Assert.False(Client.Ins.Cannon.IsFireOnCommand || marker.Active);
        }
    }

    [Theory]
    [InlineData("SupportIAP", "AddDiamonds")]
    [InlineData("SupportMoreGame", "MoreGames")]
    [InlineData("SupportCDKey", "Redeem")]
    [InlineData("SupportSNS", "Follow")]
    public void An_entry_shows_only_while_the_configuration_has_it_on(string flag, string entry)
    {
        using var game = Slots.Quiet(Saves.Settled);
        Assert.False(game.OnBoard(entry).Active);

        game.Host.Raise("Config.Update", new JObject { [flag] = true }.ToString());
        game.Step();

        Assert.True(game.OnBoard(entry).Active);
    }

    [Fact]
    public void Every_control_and_slot_stays_within_reach_as_the_window_takes_any_shape()
    {
        using var game = Slots.Quiet(Saves.Settled);
        var board = game.Showing<MainBoard>().Object;
        var drawer = game.OnBoard("LeftPage").Transform;
        (int Width, int Height)[] windows =
        [
            (240, 320),
            (300, 1000),
            (240, 1050),
            (1080, 2400),
            (1920, 1080),
            (540, 960),
        ];

        // One after another, as a player drags the window's edge; the bin is a control that follows its slot.
        foreach (var (width, height) in windows)
        {
            game.Resize(width, height);
            game.Step();

            // Gathered anew after the resize. Inactive buttons and those inside the drawer are
            // left out, since the drawer's are out of reach while it is put away.
            SceneObject[] controls =
            [
                .. game.Bench.Select(slot => slot.Object),
                .. game.Firing.Select(slot => slot.Object),
                .. board
                    .AllBelow<Button>()
                    .Select(button => button.Object)
                    .Where(button => button.IsActiveInScene && !button.Transform.IsWithin(drawer)),
            ];
            Assert.All(
                controls,
                control => Assert.True(control.IsWithinReach(), $"{control} at {width}x{height}")
            );
        }
    }

    [Fact]
    public void The_drawer_slides_out_and_a_click_beside_it_puts_it_away()
    {
        using var game = Slots.Quiet(Saves.Settled);
        game.Host.Raise("Config.Update", """{"SupportSNS":true}""");
        var follow = game.OnBoard("Follow");

        game.Click(game.OnBoard("Daily"));
        game.Resize(1920, 1080);
        game.Wait(seconds: 0.6);
        game.Click(follow);
        game.Wait(seconds: 0.1);
        Assert.False(follow.Get<Button>().Interactable);

        game.Click(Screen.Size / 2);
        game.Wait(seconds: 0.6);
        // The driver's click throws when the control cannot be pressed. Here that shows the drawer
        // has gone, and the trash click after it shows that the board takes input again.
        Assert.Throws<InvalidOperationException>(() => game.Click(game.OnBoard("Settings")));
        game.Click(game.OnBoard("Trash"));
        Assert.True(game.Reads(LString.UI_CommonTip_1.ToLocalized()));
    }

    [Fact]
    public void A_boost_counts_down_on_its_button_until_it_ends()
    {
        using var game = Slots.Quiet(Saves.Settled);
        var board = game.Showing<MainBoard>();
        // Times are cut down to whole seconds: 75.9 reads 01:15 and 1.5 reads 00:01. Two seconds
        // later a little under 73.9 is left, hence 01:13, and the fraction leaves room for the
        // extra step. The other boost has run out, so its text is empty.
        Client.Ins.Game.DoubleSpeedTime = 75.9f;
        Client.Ins.Player.AutoComposeTime = 1.5f;
        game.Step();
        Assert.True(game.Reads("01:15") && game.Reads("00:01"));

        game.Wait(seconds: 2);

        Assert.Equal(("01:13", ""), (board.txtSpeedUpTime.Value, board.txtAutoComposeTime.Value));
        Assert.Equal((true, false), (board.goSpeedEff.Active, board.goComposeEff.Active));
    }

    [Fact]
    public void The_board_works_again_after_a_scene_switch()
    {
        // 150 coins pay for one cannon at 100 and leave 50, too few for a second, so the video
        // offer must show again.
        using var game = Slots.Quiet(Saves.WithBench(2).WithCoins(150));

        SceneSwitch.To(GameMode.Normal, MainBoard.Show);
        game.WaitUntil(() => !Client.Ins.Game.IsLoadingScene);
        game.Step();
        game.Click(game.OnBoard("Buy"));

        Assert.Equal([2, 1], game.SavedBench.Take(2));
        Assert.True(game.OnBoard("FreeCoins").Active);
    }

    [Fact]
    public void The_background_dims_and_recovers()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var background = MainBGManager.Ins!;

        // No step follows either call, so the colours must change within the call itself.
        background.onMainBoardCover();
        Assert.Equal(0.58f, background.word.Color.A, tolerance: 0.01f);
        background.onMainBoardResume();
        Assert.Equal(Color.White, background.flower.Color);
    }
}
