namespace Cubefall.Game.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private static readonly ResourceLibrary samples = GameContent
        .Open()
        .OpenArchive(SampleContent.Pack(("Screen.xml", "<Rect />"), ("Secret.xml", "<Scene />")));

    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithCoins(100));
    private readonly Template screen = samples.Load<Template>("Screen");
    private readonly List<string> loaded = [];

    public SceneSwitchTests()
    {
        Scenes.Replace(samples.Load<Scene>("Secret"));
        Scenes.Loaded += loaded.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_leaves_only_the_new_board_happens_once_and_saves()
    {
        ShowBoard();
        ModMenu.Ins.Overlay([screen]);
        game.Step();
        Assert.Equal(30, GameManager.Ins.UICamera.Depth);

        SceneSwitch.To(GameMode.Secret, ShowBoard);
        SceneSwitch.To(GameMode.Secret, ShowBoard);
        ModMenu.Ins.Overlay([screen]);
        Utility.Ins.Delay(() => Log.Error("The old scene's delay ran."), 0.5f);
        Client.Ins.Player.GetCoin(5);
        Client.Ins.Save();
        Assert.True(game.IsShowing<LoadBoard>());
        Assert.Equal((0, 100), (Clock.Scale, game.SavedCoins));
        game.Wait(seconds: 1);

        Assert.Equal(["Secret"], loaded);
        Assert.Single(Assert.Single(ModMenu.Ins.Pages));
        Assert.False(game.IsShowing<LoadBoard>());
        Assert.Equal((1, 105, GameMode.Secret), (Clock.Scale, game.SavedCoins, Client.Ins.Game.Mode));
        Assert.Equal(10, GameManager.Ins.UICamera.Depth);
    }

    [Fact]
    public void What_opens_while_the_new_scene_loads_goes_with_the_old_board()
    {
        ShowBoard();
        Scenes.Loaded += _ => ModMenu.Ins.Overlay([screen]);

        SceneSwitch.To(GameMode.Secret, ShowBoard);
        game.WaitForScene("Secret");
        game.Step();

        Assert.Single(Assert.Single(ModMenu.Ins.Pages));
    }

    [Fact]
    public void A_retry_goes_by_way_of_the_empty_scene()
    {
        SceneSwitch.To(GameMode.Secret, ShowBoard, behindLoadBoard: false);
        Assert.False(game.IsShowing<LoadBoard>());
        game.WaitForScene("Secret");
        SceneSwitch.To(GameMode.Secret, ShowBoard);
        game.WaitForScene("Secret");

        Assert.Equal(["Secret", "Empty", "Secret"], loaded);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_switch_loses_nothing()
    {
        Client.Ins.Player.GetCoin(5);
        SceneSwitch.To(GameMode.Secret, ShowBoard);
        game.Restart();

        Assert.Equal(105, Client.Ins.Player.Coin);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_switch_saves_at_once()
    {
        SceneSwitch.To(GameMode.Secret, ShowBoard);
        Client.Ins.Player.GetCoin(5);
        Client.Ins.RestartGame();
        Assert.Equal(105, game.SavedCoins);

        game.WaitForScene("Main");
        Assert.Equal(105, Client.Ins.Player.Coin);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_is_told_in_the_players_language()
    {
        var broken = GameContent
            .Open()
            .OpenArchive(
                SampleContent.Pack(("Secret.xml", """<Scene><Object template="Nowhere" /></Scene>"""))
            );
        Scenes.Replace(broken.Load<Scene>("Secret"));
        SceneSwitch.To(GameMode.Secret, ShowBoard);
        game.Wait(seconds: 0.5);
        game.Log.ExpectError("Nowhere");

        Assert.Equal(
            LString.LoadBoard_SceneFailed.ToLocalized("Secret"),
            game.Showing<LoadBoard>().Reason.Value
        );
    }

    private void ShowBoard() => ModMenu.Ins.Cover([screen]);
}
