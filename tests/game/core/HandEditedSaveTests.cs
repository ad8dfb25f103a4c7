/*
 * Checks that the game survives saves with wrong, huge or overlong contents. Each test takes a
 * save the game wrote itself, alters its text while the game is away, restarts, and compares what
 * is saved next with the good one. Get, Set and Step reach a value by a dotted path, and
 * Comparable drops what changes by itself. The test framework makes a new instance for each case,
 * so no case sees another's game or data folder.
 */
namespace Cubefall.Game.Tests;

/// <summary>A save edited by hand, or by someone hostile, costs only what is wrong in it.</summary>
public sealed class HandEditedSaveTests : IDisposable
{
    // Stands in the save's text for the value under test, which a tree cannot always hold.
    private const string Placeholder = "\"<wrong>\"";

    // A wrong value that starts so is the good list with more entries after it.
    private const string Lengthened = "...";

    /// <summary>
    /// These values differ from the defaults that Cases expects, such as 123456 coins against 2000
    /// and 700 in the bank against 810. A member reset by mistake therefore shows up in the
    /// comparison.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Saves
            .Settled.WithBench(5, 4, 3, 0, -1)
            .WithFiring(2, 2)
            // So that a cannon from beyond the table, which takes the top level, unlocks nothing.
            .WithUnlocked(Tables.TopCannonLevel)
            .WithCoins(123456)
            .WithDiamonds(77)
            .WithRank(3)
            .With("ModBank", "BankCoinNum", 700)
            .With("ModPlayer", "DestroyEnemyNum", 321)
            .With("ModBattle", "CurrentScore", 260)
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the disk at each use, so two readings can be compared across a restart.
    /// </summary>
    private string[] Aside =>
        Directory.GetFiles(game.World.Platform.DataFolder, SaveFile.Name + ".damaged-*");

    /// <summary>Where in the save, what it becomes there, and what the game then takes; null for the good value.</summary>
    public static TheoryData<string, string, string?> Cases =>
        new()
        {
            // Numbers that no double holds.
            { "ModPlayer.Coin", "1e400", "2000" },
            { "ModBank.BankCoinNum", "1e400", "810" },
            { "ModPlayer.Coin", new string('9', 400), "2000" },
            { "LeaderBoard.ScoreRatios.3", "-1e400", "0" },
            // Numbers that the game never writes there.
            { "ModPlayer.Coin", "-5000", "2000" },
            { "ModPlayer.Coin", "1e308", "2000" },
            { "ModPlayer.Coin", "\"NaN\"", "2000" },
            { "ModPlayer.Diamond", "-100", "0" },
            { "ModPlayer.Diamond", "2147483648", "0" },
            { "ModPlayer.DestroyEnemyNum", "2.5", "0" },
            { "ModPlayer.CurrentRank", "4294967299", "1" },
            { "ModGame.doubleSpeedTime", "1e9", "0" },
            { "ModBattle.CurrentScore", "-7", "200" },
            { "ModShop.cannonInfoArray.0.BuyTimes", "100000", "0" },
            { "LeaderBoard.ScoreRatios.0", "300000000", "0" },
            { "LuckyTurn.UpgradeTimes", "3.6", "1" },
            { "ModCannon.RestCannonList.2", "-3", "0" },
            { "ModCannon.WeaponCannonList.1", "-1", "0" },
            // Numbers beyond the tables, which take their nearest row.
            { "ModPlayer.CurrentRank", "99999", $"{Tables.TopRank}" },
            { "ModCannon.WeaponCannonList.0", "999", $"{Tables.TopCannonLevel}" },
            { "ModCannon.UnlockMaxCannonData", $"{int.MaxValue}", $"{Tables.TopCannonLevel}" },
            // Too deep, and too long.
            { "ModBank", Nested(100_000), """{"BankCoinNum":810.0}""" },
            {
                "ModCannon.RestCannonList",
                Lengthened + string.Concat(Enumerable.Repeat(",3", 4995)),
                "[5,4,3,0,-1,3,3,3,3,3,3,3,3,3]"
            },
            { "ModCannon.WeaponCannonList", Lengthened + ",2", null },
        };

    /// <summary>
    /// The first restart must repair the one value and set the file aside. The second starts from
    /// the repaired save, and must neither change it nor set another file aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_the_game_cannot_take_takes_its_default_and_keeps_the_file_aside_once_and_nothing_else_is_lost(
        string path,
        string wrong,
        string? taken
    )
    {
        // Saving first makes the good copy one in the game's own form, so that it can be compared
        // as text later.
        Client.Ins.Save();
        var good = game.Saved;
        var spoiled = (JObject)good.Copy();
        // The tree adds the quotes itself when written out. Replacing the placeholder together
        // with its quotes then puts the wrong value in bare, so 1e400 arrives as a number and not
        // as a string.
        Set(spoiled, path, Placeholder[1..^1]);
        // Drops the closing bracket of the good list and appends: [5,4,3,0,-1] with "...,3"
        // becomes [5,4,3,0,-1,3].
        if (wrong.StartsWith(Lengthened))
            wrong = Get(good, path).ToString()[..^1] + wrong[Lengthened.Length..] + "]";
        var text = spoiled.ToString().Replace(Placeholder, wrong);

        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, text));
        game.WaitUntil(() => game.Reads(LString.Save_Part.ToLocalized()), seconds: 3);
        Client.Ins.Save();
        // Null stands for the good value, as when the entries beyond a list's length are simply
        // cut off.
        taken ??= Get(good, path).ToString();
        Assert.Equal(taken, Get(game.Saved, path).ToString());
        var aside = Aside;
        game.Restart();
        Client.Ins.Save();

        var saved = game.Saved;
        Assert.Equal(taken, Get(saved, path).ToString());
        // With the good value put back, any difference that remains is damage to some other part
        // of the save.
        Set(saved, path, Get(good, path));
        Assert.Equal(Comparable(good), Comparable(saved));
        Assert.Equal(aside, Aside);
        // The copy must hold the whole spoiled text, not what the game made of it.
        Assert.Contains(aside, file => File.ReadAllText(file) == text);
    }

    [Fact]
    public void A_save_far_larger_than_any_the_game_writes_is_kept_aside_whole_and_the_one_before_goes_on()
    {
        // Gaining a diamond saves, which moves the save with 77 diamonds into the place of the one
        // before.
        Client.Ins.Player.GetDiamond(1);
        // Spaces after the opening brace leave the JSON valid, so its size is the only thing wrong
        // with it.
        var huge = game.Saved.ToString().Insert(1, new string(' ', (int)SaveFile.LargestRead));

        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, huge));

        game.WaitUntil(() => game.Reads(LString.Save_Previous.ToLocalized()), seconds: 3);
        Assert.Equal(77, Client.Ins.Player.Diamond);
        // Compares characters with bytes, which agree as long as the save is plain ASCII.
        Assert.Equal(huge.Length, new FileInfo(Assert.Single(Aside)).Length);
    }

    [Fact]
    public void A_list_from_a_longer_table_is_cut_to_the_table_as_it_is_read_and_is_no_damage()
    {
        Client.Ins.Save();
        var good = game.Saved;
        var lengthened = (JObject)good.Copy();
        // Unlike an overlong cannon list, extra entries in these two lists are dropped with no
        // notice and no file set aside.
        foreach (var list in (string[])["ATKRatios", "ScoreRatios"])
            lengthened["LeaderBoard"][list].AsArray().AddRange(Enumerable.Repeat(1, 100_000));

        game.Restart(whileAway: () => File.WriteAllText(game.SavePath, lengthened.ToString()));
        Client.Ins.Save();

        Assert.Equal(Comparable(good), Comparable(game.Saved));
        Assert.Null(Client.Ins.SaveFile.Notice);
        Assert.Empty(Aside);
    }

    [Fact]
    public void A_wheel_multiplier_that_a_patched_step_reaches_is_one_the_game_takes_back()
    {
        // Replace does nothing if the table words this entry differently. The step then stays as
        // it was, and the check for 3.1 fails.
        var tables = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "Data.json"));
        Patches.Install(
            "Data",
            tables.Replace(
                """["LuckyTurn.UpgradeValue", "0.5"]""",
                """["LuckyTurn.UpgradeValue", "0.7"], ["LuckyTurn.UpgradeCost1.7", "1"], ["LuckyTurn.UpgradeCost2.4", "1"]"""
            )
        );
        // The patch is installed before this restart, so that the game starts with the changed
        // step.
        game.Restart();
        // Steps of 0.7 lead from 1 through 1.7 and 2.4 to 3.1. The patch adds costs for 1.7 and
        // 2.4, the values the later upgrades start from.
        while (Client.Ins.LuckyTurn.UpgradeTimes < LuckyTurnModule.MaxUpgradeTimes)
            Client.Ins.LuckyTurn.Upgrade();
        Client.Ins.Save();

        game.Restart();

        // The tolerance allows for rounding in the repeated sum. What matters is that 3.1 is read
        // back, while the 3.6 in Cases falls back to 1.
        Assert.Equal(3.1, Client.Ins.LuckyTurn.UpgradeTimes, tolerance: 1e-5);
        Assert.Null(Client.Ins.SaveFile.Notice);
        Assert.Empty(Aside);
    }

    /// <summary>
    /// The brackets balance, as in "[[]]" for 2, so only the depth is wrong.
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>The save without what moves by itself between two starts.</summary>
    private static string Comparable(JObject save)
    {
        // Works on a copy, as removing the member would otherwise change the caller's save.
        var copy = (JObject)save.Copy();
        copy["ModPlayer"].AsObject().Remove("OfflineTime");
        return copy.ToString();
    }

    /// <summary>
    /// Walks one step at a time: "LeaderBoard.ScoreRatios.3" goes through two members and then to
    /// the fourth entry.
    /// </summary>
    private static JToken Get(JToken save, string path) => path.Split('.').Aggregate(save, Step);

    /// <summary>
    /// Assigning needs the parent, so the walk stops one step early and the last step is used as a
    /// place or a name.
    /// </summary>
    private static void Set(JToken save, string path, JToken value)
    {
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(save, Step);
        if (int.TryParse(steps[^1], out var index))
            parent[index] = value;
        else
            parent[steps[^1]] = value;
    }

    // A list's entries are reached by their place, and an object's members by name.
    private static JToken Step(JToken token, string step) =>
        int.TryParse(step, out var index) ? token[index] : token[step];
}
