/*
 * Puts a folder, pipe, device link or huge file where the game keeps a save, a draft or its
 * settings, then plays on through a restart. Every row takes the same path: lay out a good save
 * and the one before, place the obstacle, launch, earn, restart, earn again. After that the
 * diamonds, the number of times each notice was told and the files are compared with the row.
 * Devices such as /dev/zero never come to an end, so a game that read them without a limit would
 * hang here.
 */
namespace Cubefall.Game.Tests;

/// <summary>Whatever stands at a kept file's name, the game starts, keeps what is good and goes on saving.</summary>
public sealed class WrongKindTests
{
    /// <summary>
    /// Diamonds in the save, and below in the one before it. The count after loading therefore
    /// tells which file was used, and 0 means a new game.
    /// </summary>
    private const int Newest = 30;
    private const int Older = 20;

    // What stood in the way, as the player reads of it: a link is named as a link, whatever it leads to.
    private const string Folder = "A folder stood where the game keeps a save, at ";
    private const string Link = "A link that leads to no save stood where the game keeps a save, at ";
    private const string Other =
        "Something that is not a file, such as a pipe or a device, stood where the game keeps a save, at ";
    private const string KeptAs = ". It is kept as ";

    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>
    /// A row gives the diamonds loaded, the notice about the save or settings, the words about what
    /// stood in the way, and the name it is kept under; null means none is expected. /dev/full
    /// refuses writes and /dev/null swallows them, so a draft written through either link would
    /// lose the save.
    /// </summary>
    [Theory]
    [InlineData(
        "SaveData",
        "a pipe",
        Older,
        LString.Save_Previous,
        Other + "\"SaveData\"" + KeptAs + "\"SaveData.damaged-1\"",
        "SaveData.damaged-1"
    )]
    [InlineData(
        "SaveData",
        "/dev/zero",
        Older,
        LString.Save_Previous,
        Link + "\"SaveData\"" + KeptAs + "\"SaveData.damaged-1\"",
        "SaveData.damaged-1"
    )]
    [InlineData(
        "SaveData",
        "/dev/urandom",
        Older,
        LString.Save_Previous,
        Link + "\"SaveData\"" + KeptAs + "\"SaveData.damaged-1\"",
        "SaveData.damaged-1"
    )]
    [InlineData(
        "SaveData",
        "a folder",
        Older,
        LString.Save_Previous,
        Folder + "\"SaveData\"" + KeptAs + "\"SaveData.damaged-1\"",
        "SaveData.damaged-1"
    )]
    [InlineData(
        "SaveData.previous",
        "/dev/zero",
        0,
        LString.Save_NewGame,
        Link + "\"SaveData.previous\"" + KeptAs + "\"SaveData.damaged-2\"",
        "SaveData.damaged-2"
    )]
    [InlineData(
        "SaveData.previous",
        "a folder",
        Newest,
        null,
        Folder + "\"SaveData.previous\"" + KeptAs + "\"SaveData.damaged-1\"",
        "SaveData.damaged-1"
    )]
    [InlineData("SaveData.damaged-1", "a folder", Older, LString.Save_Previous, null, "SaveData.damaged-1")]
    [InlineData("SaveData.draft", "/dev/full", Newest, null, null, null)]
    [InlineData("SaveData.draft", "/dev/null", Newest, null, null, null)]
    [InlineData("SaveData.draft", "a folder", Newest, null, null, null)]
    [InlineData(
        "settings-store.json",
        "a pipe",
        Newest,
        LString.Settings_Damaged,
        null,
        "settings-store.json.damaged-1"
    )]
    [InlineData(
        "settings-store.json",
        "/dev/zero",
        Newest,
        LString.Settings_Damaged,
        null,
        "settings-store.json.damaged-1"
    )]
    [InlineData(
        "settings-store.json",
        "/dev/urandom",
        Newest,
        LString.Settings_Damaged,
        null,
        "settings-store.json.damaged-1"
    )]
    [InlineData(
        "settings-store.json",
        "200 MB",
        Newest,
        LString.Settings_Damaged,
        null,
        "settings-store.json.damaged-1"
    )]
    public void The_game_starts_tells_once_keeps_every_good_byte_and_goes_on_saving(
        string name,
        string obstacle,
        int loaded,
        string? notice,
        string? inTheWay,
        string? keptAs
    )
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, name);
        var good = Saves.Settled.WithDiamonds(Newest).ToString();
        var before = Saves.Settled.WithDiamonds(Older).ToString();
        File.WriteAllText(Path.Combine(folder.Path, SaveFile.Name), good);
        File.WriteAllText(Path.Combine(folder.Path, SaveFile.PreviousName), before);
        // Behind a damaged save, the names of the save before and of the damaged ones come into play.
        var isBehindDamage =
            name is "SaveData.damaged-1" || name is "SaveData.previous" && obstacle != "a folder";
        // The damaged text is set aside too and takes a free number: with a link at
        // SaveData.previous it gets damaged-1 and the link damaged-2. A folder at
        // SaveData.previous is left out of this, as there the good save should load with its 30.
        if (isBehindDamage)
            File.WriteAllText(Path.Combine(folder.Path, SaveFile.Name), "damaged");
        if (obstacle == "200 MB")
            using (var huge = File.Create(path))
                huge.SetLength(200 << 20);
        else
            Obstacle.Put(path, obstacle);

        using var game = GameDriver.Launch(options: new() { DataFolder = folder.Path });
        // Both counters are made before the main scene is waited for, so that no showing is
        // missed, and they count on through the restart, so that a repeat afterwards would make 2.
        var told = new Tellings(game, notice);
        // The driver's device speaks English.
        var toldInTheWay = new Tellings(
            game,
            () => inTheWay + (inTheWay is null ? null : ", and your progress is saved as before.")
        );
        game.WaitForScene(GameUIInterface.SCENE_MAIN);
        Assert.Equal(loaded, Player.Diamond);
        // Leaves time for both notices to show one after the other before the restart could cut
        // them short.
        game.Wait(seconds: 15);
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        game.Restart();
        Player.GetDiamond(1);
        game.Wait(seconds: 15);

        // Two diamonds before the restart and one after it: a row that loaded 20 ends at 23, in
        // memory and on disk.
        Assert.Equal(loaded + 3, Player.Diamond);
        Assert.Equal(loaded + 3, game.SavedDiamonds);
        Assert.Equal((notice is null ? 0 : 1, inTheWay is null ? 0 : 1), (told.Count, toldInTheWay.Count));
        // Each good save was gone on from, and each damaged one is kept.
        if (isBehindDamage)
            Assert.Contains(
                "damaged",
                Directory
                    .GetFiles(folder.Path)
                    .Where(file => FileKinds.Of(file) == FileKind.Regular)
                    .Select(File.ReadAllText)
            );
        // What stood in the way is kept as it stood, a link as a link, under the first free damaged name, or where it
        // is if it had one already. A draft's is not, as a draft is never the player's.
        if (keptAs is not null)
        {
            var kept = Path.Combine(folder.Path, keptAs);
            var kind = obstacle switch
            {
                "a folder" => FileKind.Folder,
                "200 MB" => FileKind.Regular,
                _ => FileKind.Other,
            };
            // Links are judged as links here, so one to /dev/zero counts as Other; its target must
            // be unchanged as well.
            Assert.Equal(kind, FileKinds.Of(kept, followsLink: false));
            Assert.Equal(obstacle.StartsWith('/') ? obstacle : null, new FileInfo(kept).LinkTarget);
            Assert.True(obstacle != "a folder" || Directory.Exists(Path.Combine(kept, "inside")));
            Assert.True(obstacle != "200 MB" || new FileInfo(kept).Length == 200 << 20);
        }
        Assert.Equal(FileKind.Regular, FileKinds.Of(game.SavePath, followsLink: false));
        Assert.Equal(FileKind.Regular, FileKinds.Of(game.SavePath + ".previous", followsLink: false));
        // Ends the game ahead of the using, because the exit code is read after the shutdown.
        game.World.Dispose();
        Assert.Equal(0, game.World.ExitCode);
    }
}
