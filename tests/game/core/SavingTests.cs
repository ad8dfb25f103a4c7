/*
 * Runs a whole game against real files and checks what becomes of its progress when the save is
 * rewritten, damaged, missing, locked or displaced by a folder. The usual course is to earn
 * diamonds, so that the save and its .previous hold known counts, to spoil a file in the whileAway
 * callback of a restart, and then to compare the player, the notice on screen and the files. The
 * spoiling belongs there, between quit and start, or the quitting game could save over it. Files
 * set aside are looked for under .damaged-1, .damaged-2 and on, in the order they were moved.
 */
namespace Cubefall.Game.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each row, so no progress leaks from one to
    /// another. The diamond counts expected below are reckoned from the 1 given here: after two
    /// GetDiamond(1) calls the save holds 3 and the one before it 2.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithCoins(100).WithDiamonds(1));

    /// <summary>
    /// Looked up at each use, because a restart puts a new client in place and a kept reference
    /// would show the old game's progress.
    /// </summary>
    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>
    /// Tells a write from a skipped one by its log line. Compare it with an earlier reading, as the
    /// writes before the step under test are counted too.
    /// </summary>
    private int WritesLogged => game.Log.Lines.Count(line => line.Message == "[Save Data]");

    public void Dispose() => game.Dispose();

    private static int DiamondsIn(string path) =>
        JObject.Parse(File.ReadAllText(path))!["ModPlayer"]["Diamond"].AsInt();

    /// <summary>Start-up's notice of what became of the save, once it has shown.</summary>
    private void Told(string key) => game.WaitUntil(() => game.Reads(key.ToLocalized()), seconds: 3);

    private void CloseWhenShowing<TDialog>()
        where TDialog : Component
    {
        game.WaitUntil(game.IsShowing<TDialog>, seconds: 3);
        game.Wait(seconds: 0.5);
        game.Tap(Key.Escape);
    }

    [Fact]
    public void A_new_save_replaces_the_old_whole_and_an_unchanged_one_is_not_written()
    {
        Player.GetDiamond(1);
        var old = File.ReadAllText(game.SavePath);
        // Sharing for writing and deletion lets the game replace the file while this handle is
        // open; without it the replacement itself could fail on Windows.
        using var reader = new StreamReader(
            File.Open(game.SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        var writes = WritesLogged;

        Player.GetDiamond(1);
        // Nothing has changed since the save with 3 diamonds, so this call must not write. Had it
        // done so, the log would show two writes.
        Client.Ins.Save();

        // A write in place would have changed the file under its reader.
        Assert.Equal(old, reader.ReadToEnd());
        Assert.Equal(old, File.ReadAllText(game.SavePath + ".previous"));
        Assert.Equal(3, game.SavedDiamonds);
        Assert.Equal(writes + 1, WritesLogged);
        Assert.Equal(
            "AdsModule ModGame ModPlayer ModBank ModCannon LeaderBoard ModBattle ModShop ModSecret DailySign "
                + "LuckyTurn ToturialModule",
            string.Join(' ', game.Saved.Keys)
        );
    }

    /// <summary>
    /// The rows run from an empty file and valid JSON of the wrong shape to text cut off midway.
    /// The cut-off rows hold 9 diamonds, so a loader that salvaged what it could from them would
    /// miss the range of 2 to 3.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"Window":{}}""")]
    [InlineData("""{"ModPlayer":[9],"ModCannon":7}""")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"ModPlayer":{"Diamond":9""")]
    [InlineData("""{"ModPlayer":{"Diamond":9},""")]
    public void A_damaged_save_is_set_aside_and_the_game_goes_on_from_the_one_before(string damaged)
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, damaged));

        // The save before holds 2, or 3 if the quitting game wrote once more and so moved its last
        // save down; both are a right outcome.
        Assert.InRange(Player.Diamond, 2, 3);
        Assert.Equal(Player.Diamond, game.SavedDiamonds);
        Told(LString.Save_Previous);
        Assert.Equal(damaged, File.ReadAllText(game.SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("ModShop", "[9]")]
    [InlineData("DailySign", "7")]
    [InlineData("ToturialModule", "\"x\"")]
    [InlineData("LuckyTurn", "null")]
    public void A_damaged_section_starts_only_its_own_module_afresh_and_the_save_is_kept_aside(
        string section,
        string damage
    )
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        var spoiled = game.Saved.With("ModCannon", "RestCannonList", new JArray { 5, 4 }).WithUnlocked(5);
        // The brackets make a list of one, so a bare 7 or null can be parsed and then taken out as
        // entry 0.
        spoiled[section] = JArray.Parse($"[{damage}]")![0].Copy();
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, spoiled.ToString()));
        // Signing in afresh, the player is asked to first.
        if (section == "DailySign")
            CloseWhenShowing<DailySignDialog>();

        Told(LString.Save_Part);
        Client.Ins.Save();

        Assert.Equal(3, game.SavedDiamonds);
        Assert.Equal([5, 4], game.SavedBench.Take(2));
        Assert.True(game.Saved[section].IsObject);
        Assert.Equal(spoiled.ToString(), File.ReadAllText(game.SavePath + ".damaged-1"));
        // The save before was good, with 2 diamonds, and is expected aside as well, where later
        // saves cannot push it out.
        Assert.Equal(2, DiamondsIn(game.SavePath + ".damaged-2"));
    }

    /// <summary>
    /// Each row gives the place of one wrong value and what must stand there after a load and a
    /// save. The replacement can depend on the place: entry 1 of cannonInfoArray comes back with
    /// CannonData 2. Within an entry only the wrong member is reset, so CannonData 3 survives a
    /// BuyTimes of x. A number written as a string is still taken, as 321, though it is told as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("ModCannon", "RestCannonList", 0, "\"x\"", "0")]
    [InlineData("ModCannon", "RestCannonList", 1, "{\"a\":1}", "0")]
    [InlineData("ModCannon", "WeaponCannonList", 0, "[4]", "0")]
    [InlineData("ModShop", "cannonInfoArray", 1, "5", "{\"CannonData\":2,\"BuyTimes\":0}")]
    [InlineData(
        "ModShop",
        "cannonInfoArray",
        2,
        "{\"CannonData\":3,\"BuyTimes\":\"x\"}",
        "{\"CannonData\":3,\"BuyTimes\":0}"
    )]
    [InlineData("ModSecret", "SecretPointInfos", 0, "[1]", "{\"SecretPointData\":1,\"State\":\"CanIn\"}")]
    [InlineData("LeaderBoard", "ATKRatios", 0, "\"x\"", "0")]
    [InlineData("LeaderBoard", "ScoreRatios", 3, "{}", "0")]
    [InlineData("ModPlayer", "Diamond", null, "\"321\"", "321")]
    public void An_entry_or_a_value_of_the_wrong_kind_is_told_and_kept_aside_and_the_rest_is_kept_in_place(
        string section,
        string member,
        int? entry,
        string damage,
        string taken
    )
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        var good = game
            .Saved.With("ModCannon", "RestCannonList", new JArray { 5, 4, 3 })
            .With("ModCannon", "WeaponCannonList", new JArray { 2, 2 })
            .WithUnlocked(5);
        // A copy is spoiled, as good must stay whole for the comparison at the end.
        var spoiled = (JObject)good.Copy();
        var wrong = JArray.Parse($"[{damage}]")![0].Copy();
        if (entry is { } index)
            spoiled[section][member][index] = wrong;
        else
            spoiled[section][member] = wrong;
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, spoiled.ToString()));

        Told(LString.Save_Part);
        Client.Ins.Save();

        Assert.Equal(spoiled.ToString(), File.ReadAllText(game.SavePath + ".damaged-1"));
        Assert.Equal(2, DiamondsIn(game.SavePath + ".damaged-2"));
        var saved = game.Saved[section][member];
        if (entry is not { } spoilt)
        {
            Assert.Equal(taken, saved.ToString());
            return;
        }
        Assert.Equal(taken, saved[spoilt].ToString());
        var kept = good[section][member].AsArray();
        // Neighbours must keep both value and position: RestCannonList 5, 4, 3 with entry 0
        // spoiled has to come back as 0, 4, 3. The game may write a longer list than the test gave
        // it, hence the cut to the first kept.Count entries.
        Assert.Equal(
            kept.Where((_, i) => i != spoilt).Select(token => token.ToString()),
            saved.AsArray().Take(kept.Count).Where((_, i) => i != spoilt).Select(token => token.ToString())
        );
    }

    /// <summary>
    /// Both files fail here: the save is gone or unreadable, and the one before it has a bad
    /// ModShop section. What is good in the latter must still be loaded, and the notice has to say
    /// which of the two cases it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_before_that_is_itself_damaged_in_part_is_kept_aside_and_the_rest_of_it_loaded(
        bool isSaveMissing
    )
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        var previous = JObject
            .Parse(File.ReadAllText(game.SavePath + ".previous"))!
            .With("ModCannon", "RestCannonList", new JArray { 5, 4 })
            .WithUnlocked(5);
        previous["ModShop"] = new JArray { 9 };
        game.Restart(whileAway: () =>
        {
            File.WriteAllText(game.SavePath + ".previous", previous.ToString());
            if (isSaveMissing)
                File.Delete(game.SavePath);
            else
                File.WriteAllText(game.SavePath, "damaged");
        });

        Told(isSaveMissing ? LString.Save_MissingPart : LString.Save_PreviousPart);
        Assert.Equal(2, Player.Diamond);
        // Two saves are enough to push the loaded file out of .previous, so its text survives
        // below only if it was set aside.
        Player.GetDiamond(1);
        Player.GetDiamond(1);

        Assert.Equal([5, 4], game.SavedBench.Take(2));
        Assert.True(game.Saved["ModShop"].IsObject);
        // A missing save leaves nothing to keep, so the save before then gets the first number
        // instead of the second.
        string[] aside = isSaveMissing ? [previous.ToString()] : ["damaged", previous.ToString()];
        Assert.Equal(aside, aside.Select((_, i) => File.ReadAllText(game.SavePath + $".damaged-{i + 1}")));
    }

    /// <summary>A member of the save before, and a value there that the game never writes; none for a good one.</summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("ModPlayer", "Coin", "-5000")]
    [InlineData("ModPlayer", "Diamond", "-5")]
    [InlineData("ModPlayer", "DestroyEnemyNum", "2.5")]
    [InlineData("ModCannon", "WeaponCannonList", "[0,0,0,0,0,0]")]
    [InlineData("ModShop", "cannonInfoArray", """[{"CannonData":999,"BuyTimes":0}]""")]
    [InlineData("ModPlayer", "CurrentRank", "99999")]
    public void A_save_before_that_the_game_would_take_only_in_part_is_kept_aside_and_a_good_one_rotates_out(
        string? section,
        string? member,
        string? wrong
    )
    {
        // The save with 3 diamonds stays good and is the one loaded; only the older copy, with 2,
        // is altered. Values such as 2.5 or -5 are well-formed JSON, so parsing alone would not
        // show that the game takes them only in part.
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        var previous = JObject.Parse(File.ReadAllText(game.SavePath + ".previous"))!;
        if (wrong is not null)
            // Read as the entry of a list, which holds a value of any kind.
            previous.With(section!, member!, JToken.Parse($"[{wrong}]")![0]);
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath + ".previous", previous.ToString()));
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        Player.GetDiamond(1);

        Assert.Null(Client.Ins.SaveFile.Notice);
        Assert.Equal(6, game.SavedDiamonds);
        var aside = Directory.GetFiles(game.World.Platform.DataFolder, SaveFile.Name + ".damaged-*");
        if (wrong is null)
        {
            Assert.Empty(aside);
            Assert.Equal(5, DiamondsIn(game.SavePath + ".previous"));
        }
        else
            Assert.Equal(previous.ToString(), File.ReadAllText(Assert.Single(aside)));
    }

    [Fact]
    public void The_notice_waits_for_the_welcome_back_and_its_coins_and_can_then_be_read_for_its_whole_time()
    {
        var spoiled = game.Saved;
        spoiled["ModShop"] = new JArray { 9 };
        game.Restart(TimeSpan.FromHours(1), () => File.WriteAllText(game.SavePath, spoiled.ToString()));
        var notice = LString.Save_Part.ToLocalized();

        CloseWhenShowing<OfflineRewardDialog>();
        Assert.False(game.Reads(notice));
        game.WaitUntil(() => game.Reads(notice), seconds: 3);
        // Checked at every frame for five seconds, so a notice that flickers or is covered for a
        // moment fails as well as one that ends early.
        for (var shown = 0.0; shown < 5; shown += WorldDriver.FrameLength)
        {
            Assert.True(game.Reads(notice));
            game.Step();
        }
    }

    [Fact]
    public void The_notice_waits_for_the_sign_in_to_close()
    {
        var spoiled = game.Saved.WithSignedDays(1);
        spoiled["ModShop"] = new JArray { 9 };
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, spoiled.ToString()));
        var notice = LString.Save_Part.ToLocalized();

        game.WaitUntil(game.IsShowing<DailySignDialog>, seconds: 3);
        // Three seconds is as long as other tests allow a notice to appear, so one that ignored
        // the dialog would have shown by now.
        game.Wait(seconds: 3);
        Assert.False(game.Reads(notice));
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.Reads(notice), seconds: 1);
    }

    /// <summary>
    /// A member that is absent is filled in without a notice, unlike one of the wrong kind. The
    /// default may come from the entry's place: the third entry, with no CannonData, gets 3.
    /// </summary>
    [Theory]
    [InlineData("ModShop", "cannonInfoArray", 1, "{\"CannonData\":2}", "{\"CannonData\":2,\"BuyTimes\":0}")]
    [InlineData("ModShop", "cannonInfoArray", 2, "{\"BuyTimes\":4}", "{\"CannonData\":3,\"BuyTimes\":4}")]
    [InlineData(
        "ModSecret",
        "SecretPointInfos",
        0,
        "{\"SecretPointData\":1}",
        "{\"SecretPointData\":1,\"State\":\"CanIn\"}"
    )]
    public void An_entry_of_a_list_that_lacks_a_member_takes_its_default_and_is_no_damage(
        string section,
        string member,
        int entry,
        string lacking,
        string taken
    )
    {
        var good = game.Saved.WithUnlocked(5);
        good[section][member][entry] = JArray.Parse($"[{lacking}]")![0].Copy();
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, good.ToString()));
        // Shorter than the five seconds a notice stays up, so one raised by mistake would still be
        // listed as untold below.
        game.Wait(seconds: 2);
        Client.Ins.Save();

        Assert.Equal(taken, game.Saved[section][member][entry].ToString());
        Assert.Empty(SaveNotices.Untold);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, "*.damaged-*"));
    }

    /// <summary>
    /// A stored notice is a text's key followed by its names, joined by bars, and notices are
    /// parted by spaces. The rows give the wrong number of names, none, a name for a text that
    /// takes none, and a key without a text.
    /// </summary>
    [Theory]
    [InlineData(LString.Save_AsideFolder + "|SaveData")]
    [InlineData(LString.Save_AsideFolder)]
    [InlineData(LString.Save_Part + "|SaveData")]
    [InlineData("Save_NoSuchText|SaveData|SaveData.damaged-1")]
    public void A_stored_notice_that_fits_no_text_is_dropped_with_a_warning_and_the_next_is_told(
        string stored
    )
    {
        game.Restart(whileAway: () =>
            File.WriteAllText(
                Path.Combine(Path.GetDirectoryName(game.SavePath)!, "settings-store.json"),
                new JObject { ["SaveNotices"] = stored + " " + LString.Save_Previous }.ToString()
            )
        );

        Told(LString.Save_Previous);
        game.WaitUntil(() => SaveNotices.Untold.Count == 0, seconds: 15);
        Assert.Single(game.Log.Lines, line => line.Message.Contains(stored, StringComparison.Ordinal));
    }

    [Fact]
    public void A_notice_that_a_quit_cut_short_is_told_again_and_one_read_to_its_end_is_not()
    {
        var spoiled = game.Saved;
        spoiled["ModShop"] = new JArray { 9 };
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, spoiled.ToString()));
        Told(LString.Save_Part);

        // Told returns as soon as the words appear, so this quit comes before the notice has had
        // its time.
        game.Restart();
        Told(LString.Save_Part);
        game.Wait(seconds: 6);
        game.Restart();
        game.Wait(seconds: 3);
        Assert.False(game.Reads(LString.Save_Part.ToLocalized()));
    }

    [Fact]
    public void A_missing_save_is_replaced_by_the_one_before_which_a_new_game_would_not_push_out()
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        game.Restart(whileAway: () => File.Delete(game.SavePath));

        // Loaded from the save before, which held 2. Two saves later the file has 4 and .previous
        // 3; a new game would have put its own low counts there.
        Assert.Equal(2, Player.Diamond);
        Told(LString.Save_Missing);
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        Assert.Equal(3, DiamondsIn(game.SavePath + ".previous"));
    }

    [Fact]
    public void A_folder_put_in_the_save_s_place_while_the_game_runs_goes_aside_and_every_later_save_is_written()
    {
        Player.GetDiamond(1);
        File.Delete(game.SavePath);
        // The inner folder shows later that the whole folder was moved, not emptied or made anew.
        Directory.CreateDirectory(Path.Combine(game.SavePath, "inside"));

        Player.GetDiamond(1);
        Player.GetDiamond(1);

        Assert.Equal(4, game.SavedDiamonds);
        Assert.Equal(3, DiamondsIn(game.SavePath + ".previous"));
        Assert.True(Directory.Exists(Path.Combine(game.SavePath + ".damaged-1", "inside")));
        Assert.Null(Client.Ins.SaveFile.Failure);
        Assert.Contains(game.Log.Lines, line => line.Message.StartsWith("A folder stood where"));
    }

    [Fact]
    public void A_save_with_a_value_of_the_wrong_kind_does_not_push_out_the_good_one_before_it()
    {
        // Forty at once sets this progress far from what a new game would reach in the steps
        // below, so 41 or 42 can only come from the good save before.
        Player.GetDiamond(40);
        Player.GetDiamond(1);
        var misshapen = game.Saved.With("ModPlayer", "Diamond", new JArray()).ToString();
        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, misshapen));
        Told(LString.Save_Part);
        Player.GetDiamond(1);
        Player.GetDiamond(1);

        var kept = JObject.Parse(File.ReadAllText(game.SavePath + ".damaged-2"))!;
        Assert.InRange(kept["ModPlayer"]["Diamond"].AsInt(), 41, 42);
        Assert.Equal(misshapen, File.ReadAllText(game.SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_kept_as_it_is()
    {
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        FileStream lockedByAnother = null!;
        game.Restart(whileAway: () =>
            lockedByAnother = File.Open(game.SavePath, FileMode.Open, FileAccess.Read, FileShare.None)
        );
        // Read through the handle that holds the lock, as no other could be opened, and let go
        // before the next save needs the file.
        var unread = new StreamReader(lockedByAnother).ReadToEnd();
        lockedByAnother.Dispose();
        Player.GetDiamond(10);

        game.Log.ExpectError(SaveFile.Name);
        Assert.InRange(game.SavedDiamonds, 12, 13);
        Told(LString.Save_Previous);
        Assert.Equal(unread, File.ReadAllText(game.SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("first", new[] { "first", "second" }, LString.Save_NewGame)]
    [InlineData(null, new[] { "second" }, LString.Save_MissingNewGame)]
    public void With_no_good_save_left_a_new_game_begins_and_every_file_is_kept(
        string? save,
        string[] kept,
        string notice
    )
    {
        game.Restart(whileAway: () =>
        {
            if (save is null)
                File.Delete(game.SavePath);
            else
                File.WriteAllText(game.SavePath, save);
            File.WriteAllText(game.SavePath + ".previous", "second");
        });
        // Two saves rotate both names, so the old texts can be found only if they were set aside
        // first.
        Player.GetDiamond(1);
        Player.GetDiamond(1);

        Assert.Equal(2, Player.Diamond);
        Told(notice);
        Assert.Equal(kept, kept.Select((_, i) => File.ReadAllText(game.SavePath + $".damaged-{i + 1}")));
    }

    [Fact]
    public void A_file_is_replaced_whole_and_what_is_missing_is_no_error()
    {
        Assert.False(CacheFile.Read("Nothing", 100, out var nothing));
        Assert.Null(nothing);
        Assert.True(CacheFile.Save("Two/Deep/File", "a longer text"));
        // Written over in place without cutting the file, this would leave "shortger text".
        Assert.True(CacheFile.Save("Two/Deep/File", "short"));
        Assert.True(CacheFile.Read("Two/Deep/File", 100, out var text));
        Assert.Equal("short", text);

        // Deleting a missing file reports success and deleting a missing folder does not, so the
        // two results can't be read alike.
        Assert.True(CacheFile.DeleteFile("Nothing"));
        Assert.False(CacheFile.DeleteDir("Nowhere"));
        Assert.True(CacheFile.DeleteDir("Two"));
        Assert.False(CacheFile.IsDirExist("Two"));
    }

    [Fact]
    public void Coins_are_saved_at_pause_and_at_quit()
    {
        Player.GetCoin(10);
        game.World.Pause();
        Assert.Equal(110, game.SavedCoins);

        game.World.Resume();
        Player.GetCoin(10);
        game.Restart();
        Assert.Equal(120, Player.Coin);
    }
}
