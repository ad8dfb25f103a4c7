/*
 * Tests the coins that fly to the counters, the coin rain and the counters themselves. The class
 * holds one game for each test case, since xUnit builds a new instance per case and disposes of it
 * afterwards. The constructor holds the waves back, so that no cubes of theirs disturb the counts,
 * and finds the board whose parts the tests read. Places on the field and on the board are seen by
 * different cameras, so they are compared in screen pixels.
 */
namespace Cubefall.Game.Tests;

public sealed class CoinTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithCoins(1234).WithDiamonds(7));
    private readonly SceneObject board;

    public CoinTests()
    {
        game.HoldWaves();
        board = game.Showing<MainBoard>().Object;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second row first clears the field, which sends the same kind of coin to the bank's
    /// counter instead of the coin counter.
    /// </summary>
    [Theory]
    [InlineData("DollorEffect", false, 1.4)]
    [InlineData("DollorEffect", true, 1.4)]
    [InlineData("CoinEffect", false, 1.5)]
    public void A_coin_flies_over_the_board_to_its_counter_in_a_resized_window(
        string kind,
        bool cleared,
        double seconds
    )
    {
        game.Resize(1500, 2000);
        if (cleared)
            SpawnEnemy.Ins.UnSpawnAll();
        var coin = FieldEffects.Show(kind, SpawnEnemy.Ins.BossSpawnPos);

        // The two waits close in on the end of the flight: at 0.05 s before it the coin is active
        // and at 0.05 s after it is gone.
        game.Wait(seconds - 0.05);
        Assert.True(coin.Active);
        // The whole coin is on another layer while it flies and must be back on its own when it
        // returns to the pool, or its next use would start on the wrong one.
        Assert.All(coin.Tree(), part => Assert.Equal("ActiveCannon", part.Layer.Name));
        game.Wait(0.1);

        var counters = board.Get<CoinPos>();
        var counter = (cleared ? counters.trsBank : counters.trsCoin).Position;
        // Each position goes through the camera that shows it. World positions could not be
        // compared, as the counter belongs to the UI camera.
        var miss =
            Camera.Main!.ToScreen(coin.Transform.Position) - GameManager.Ins.UICamera.ToScreen(counter);
        Assert.InRange(miss.Length(), 0, 1);
        Assert.True(coin.Transform.Position.Y > 0, "it has sunk into the ground");
        Assert.False(coin.Active);
        Assert.All(coin.Tree(), part => Assert.Equal("Cannon", part.Layer.Name));
    }

    /// <summary>
    /// The window changes 4 s into the fight, while the main camera is away. The stored posCoin is
    /// then checked at 7 s and must still lie within a pixel of the counter.
    /// </summary>
    [Fact]
    public void A_resize_while_the_camera_is_away_at_the_boss_does_not_mislead_later_coins()
    {
        FightBoss.Ins!.BtnFightBoss();
        game.Wait(4);
        game.Resize(1500, 2000);
        game.Wait(3);

        var counters = board.Get<CoinPos>();
        var miss =
            Camera.Main!.ToScreen(counters.posCoin)
            - GameManager.Ins.UICamera.ToScreen(counters.trsCoin.Position);
        Assert.InRange(miss.Length(), 0, 1);
    }

    /// <summary>
    /// Deaths in the main mode throw a varying number of coins, so 100 deaths are held to a range
    /// of 90 to 150. No time passes before the count, so none has flown off yet.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 90, 150)]
    [InlineData(GameMode.Battle, 0, 0)]
    public void Only_deaths_of_the_main_mode_throw_coins(GameMode mode, int fewest, int most)
    {
        Client.Ins.Game.Mode = mode;
        for (var death = 0; death < 100; death++)
            FieldEffects.Show("DeadEffect", SpawnEnemy.Ins.BossSpawnPos);

        Assert.InRange(game.InPlay("DollorEffect").Count, fewest, most);
        game.Wait(1.05);
        Assert.Empty(game.InPlay("DeadEffect"));
    }

    [Fact]
    public void It_rains_coins_while_the_boost_lasts_and_none_is_left_hanging()
    {
        var rain = board.FindBelow<FiveCoinEff>()!.Transform.Children;
        // Coins are still falling 3 s after the boost was set to 1, between 4 and 8 of them, and
        // the last is gone by 6 s.
        Client.Ins.Game.FiveCoinTime = 1;
        game.Wait(3);
        Assert.InRange(rain.Count, 2 * 2, 2 * 4);
        game.Wait(3);
        Assert.Empty(rain);

        Client.Ins.Game.FiveCoinTime = 1;
        game.Wait(0.5);
        // Switching the board off in the middle of the rain must remove the falling coins within
        // one step.
        board.Active = false;
        game.Step();
        Assert.Empty(rain);
    }

    [Fact]
    public void The_counters_follow_the_wallet()
    {
        var counters = board.Get<CoinDiamond>();
        Assert.Equal(("1.23K", "7"), (counters.txtCoin.Value, counters.txtDiamond.Value));

        // Spending exactly what is there leaves 0. The texts are read after a step, which gives
        // the counters a chance to follow.
        Client.Ins.Player.UseCoin(1234);
        Client.Ins.Player.GetDiamond(1);
        game.Step();
        Assert.Equal(("0", "8"), (counters.txtCoin.Value, counters.txtDiamond.Value));
    }
}
