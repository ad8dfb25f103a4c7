/*
 * Follows the game from launch to the main scene and checks what it does when the language, the
 * host's answer, downloaded content or the data folder is out of the ordinary. GameDriver.Start
 * gives a test a game already in play, while Launch stops short of that, which leaves room to
 * withhold an answer or break a resource before start-up gets there. A failed start is judged on
 * three sides: the load board, the log and the untouched save.
 */
namespace Cubefall.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// With nothing stored the device's locale decides, and ja-JP ends in English. A stored "fr"
    /// gives English even on a Chinese device, whereas "nonsense" counts as nothing stored.
    /// </summary>
    [Theory]
    [InlineData(null, "en-US", LanguageEnum.en)]
    [InlineData(null, "zh-TW", LanguageEnum.zht)]
    [InlineData(null, "ja-JP", LanguageEnum.en)]
    [InlineData("ZH", "en-US", LanguageEnum.zh)]
    [InlineData("1001", "en-US", LanguageEnum.zht)]
    [InlineData("fr", "zh-CN", LanguageEnum.en)]
    [InlineData("nonsense", "zh-CN", LanguageEnum.zh)]
    public void The_game_reaches_the_main_scene_in_the_players_language(
        string? stored,
        string locale,
        LanguageEnum language
    )
    {
        using var game = GameDriver.Start(
            options: new() { Locale = locale },
            prepare: _ => EncryptedPrefs.SetString("lang", stored ?? "")
        );
        game.Wait(seconds: 3);

        Assert.Equal(language, Localization.Language);
        Assert.True(Client.Ins.Config.VersionCode > 0);
    }

    [Theory]
    [InlineData("""{"Config":{"SupportSNS":true}}""", true)]
    [InlineData("[]", false)]
    [InlineData("", false)]
    public void Start_up_waits_for_the_host_and_goes_on_whatever_it_answers(string answer, bool supportsSns)
    {
        using var game = GameDriver.Launch();
        // The unanswered Init call holds start-up at the load board. A pause now must neither
        // write a save nor book a notification.
        game.Host.Answers.Remove(HostFunction.Init);
        game.Wait(seconds: 2);
        game.World.Pause();
        game.World.Resume();

        Assert.True(game.IsShowing<LoadBoard>());
        Assert.False(File.Exists(game.SavePath));
        Assert.Empty(game.Host.CallsOf(HostFunction.LocalNotification));

        game.Host.Answer(1, answer);
        game.WaitForScene("Main");
        Assert.Equal(supportsSns, Client.Ins.Config.SupportSNS);
    }

    [Theory]
    [InlineData("Data", "{ broken")]
    [InlineData("Data", "{}")]
    [InlineData("ClientConfig", "not encrypted")]
    public void A_failed_start_says_so_and_leaves_the_save_alone(string resource, string text)
    {
        using var game = GameDriver.Launch(Saves.Settled.WithDiamonds(7));
        var save = File.ReadAllText(game.SavePath);
        Patches.Install(resource, text);
        game.Wait(seconds: 1);
        // A pause saves in a running game; after a failed start it must not, or a state that was
        // never loaded could replace the 7 diamonds.
        game.World.Pause();

        var board = game.Showing<LoadBoard>();
        Assert.True(board.Failure.IsActiveInScene);
        Assert.Equal(1, game.Log.ExpectError(board.Reason.Value));
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_is_told_in_the_players_language()
    {
        using var game = GameDriver.Start(Saves.Settled, new() { Locale = "zh-CN" });

        Client.Ins.Run(ModMenu.Ins.LoadScene("Nowhere"));
        game.Step();
        game.Log.ExpectError("There is no scene");

        var board = game.Showing<LoadBoard>();
        Assert.True(board.Failure.IsActiveInScene);
        Assert.Equal("场景“Nowhere”无法加载。", board.Reason.Value);
    }

    [Fact]
    public void A_data_folder_whose_path_is_too_long_for_the_settings_is_told_once_and_on_screen()
    {
        using var folder = new TemporaryFolder();
        // The save's name fits beneath it, and the settings' draft does not.
        var data = folder.Path;
        // Each folder name stays within 200 characters, under the usual limit of 255 for one name.
        // The last step fills what remains: from 4000 it adds a separator and 70 letters, so the
        // path ends at 4071, close to Linux's limit of 4096.
        while (data.Length < 4070)
            data = Path.Combine(data, new string('d', Math.Min(200, 4070 - data.Length)));
        Directory.CreateDirectory(data);
        using var game = GameDriver.Start(Saves.Settled, new() { DataFolder = data });

        game.WaitUntil(() => game.IsShowing<CommonTip>());
        Assert.Equal(
            "The data folder's path is too long, so your settings can't be saved.",
            game.Showing<CommonTip>().Content.Value
        );
        // Each round gives the settings a new value to write and fails again, yet the log must
        // tell of it once.
        for (var change = 0; change < 3; change++)
        {
            Settings.Set("change", change);
            game.World.Pause();
            game.World.Resume();
        }
        Assert.Equal(1, game.Log.ExpectError("The settings could not be saved"));
    }

    [Fact]
    public void Restarting_in_place_makes_a_new_root_with_the_same_progress()
    {
        using var game = GameDriver.Start(Saves.WithBench(3, 2).WithCoins(100));
        var old = Client.Ins;
        old.Player.UseCoin(40);

        old.RestartGame();
        game.Step();
        // The old root is gone a frame later and the new one is not there yet, so code that runs
        // in between finds no client.
        Assert.Null(Client.Ins);
        game.WaitForScene("Main");
        game.Wait(seconds: 1);

        Assert.NotSame(old, game.Showing<Client>());
        Assert.Equal(60, Client.Ins!.Player.Coin);
    }

    [Fact]
    public void A_downloaded_scene_is_used_by_start_up_and_by_a_scene_switch()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var main = File.ReadAllText(Path.Combine(GameContent.Folder, "scenes", "Main.xml"));
        Patches.Install("Main", main.Replace("</Scene>", """<Object name="Patched" /></Scene>"""), ".xml");

        game.Restart();
        Assert.NotNull(Scenes.FindObject("Patched"));

        SceneSwitch.To(GameMode.Normal, MainBoard.Show);
        game.WaitForScene("Main");
        Assert.NotNull(Scenes.FindObject("Patched"));
    }
}
