/*
 * Loads saves whose numbers may not fit the current tables and checks what the modules make of
 * them and what they write back. Values without a row are moved to the nearest one, purchase
 * counters are fitted to the levels that exist, and valid sections survive a load and a save
 * unchanged.
 */
namespace Cubefall.Game.Tests;

/// <summary>A save may have been written with other tables than today's.</summary>
public sealed class OlderSaveTests
{
    private static readonly int top = Tables.TopCannonLevel;

    /// <summary>
    /// Fewer levels than the table has, exactly as many, and ten too many.
    /// </summary>
    public static TheoryData<int> SavedLevels => [3, top, top + 10];

    [Fact]
    public void Numbers_without_a_row_become_the_nearest_and_are_logged()
    {
        // Each bad number in the save differs from the others, so every log line looked for below
        // can be traced to its own field.
        var (past, farPast) = (top + 1, top + 14);
        using var game = GameDriver.Start(
            JObject.Parse(
                $$"""
                {'ModPlayer':{'CurrentRank':0,'OnceMaxRank':73},
                 'ModCannon':{'RestCannonList':[3,0,-1,-2,null,{{farPast}}],'WeaponCannonList':[0,{{past}}],'UnlockMaxCannonData':{{farPast}} },
                 'ModShop':{'MaxUnlockBuyBuffLv':999,'MaxUnlockATKBuffLv':998} }
                """
            )
        );
        var client = Client.Ins;

        Assert.Equal((1, 50), (client.Player.CurrentRank.Rank, client.Player.OnceMaxRank.Rank));
        // 0, -1 and -2 are kept as they are, null becomes 0, and only the level above the table is
        // lowered to the top.
        Assert.Equal([3, 0, -1, -2, 0, top], client.Cannon.restCannonList.Take(6));
        Assert.Equal([0, top], client.Cannon.weaponCannonList.Take(2));
        Assert.Equal(top, client.Cannon.UnlockMaxCannonData.Level);
        Assert.Equal(client.Shop.BuyBuffs.Last().BuyBuff, client.Shop.BoughtBuyBuff);
        Assert.Equal(client.Shop.ATKBuffs.Last().ATKBuff, client.Shop.BoughtATKBuff);
        Assert.All(
            ["rank 0", "rank 73", $"level {farPast}", $"level {past}", "level 999", "level 998"],
            what => Assert.Contains(game.Log.Lines, line => line.Message.Contains(what))
        );
    }

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void Purchases_are_remembered_for_the_levels_that_still_exist(int savedLevels)
    {
        // Level n was bought 2n times, so a counter that slipped to another level would show.
        var counters = Enumerable
            .Range(1, savedLevels)
            .Select(n => new JObject { ["CannonData"] = n, ["BuyTimes"] = 2 * n });
        using var game = GameDriver.Start(
            Saves.Settled.With("ModShop", "cannonInfoArray", new JArray(counters))
        );

        Client.Ins.Save();

        // The saved array has exactly one entry for each level of the table: levels the save
        // lacked start at 0, and those above the top are dropped.
        Assert.Equal(
            Enumerable.Range(1, top).Select(level => (level, level <= savedLevels ? 2 * level : 0)),
            game.Saved.Get("ModShop.cannonInfoArray")
                .AsArray()
                .ToList(saved => (saved["CannonData"].AsInt(), saved["BuyTimes"].AsInt()))
        );
    }

    /// <summary>
    /// The numbers are picked to expose a narrower type: 4000000000 does not fit an int, and a
    /// float would lose the half of 99000000.5.
    /// </summary>
    [Theory]
    [InlineData("ModGame", "{'doubleSpeedTime':0.0,'fiveCoinTime':0.0,'LastExitGameTime':4000000000}")]
    [InlineData(
        "ModPlayer",
        "{'Coin':123456789012.5,'Diamond':7,'CurrentRank':3,'OnceMaxRank':4,'Nickname':'Ann','DestroyEnemyNum':9,"
            + "'autoComposeTime':0.0,'OfflineTime':4000000000,'UnSpawnTriggerTimes':2}"
    )]
    [InlineData("ModBank", "{'BankCoinNum':99000000.5}")]
    [InlineData("DailySign", "{'LastSignTime':17,'SignDayNum':3}")]
    [InlineData(
        "LuckyTurn",
        "{'TodayTurnTimes':2,'LastTurnTime':17,'UpgradeTimes':2.5,'isFirstOpenToday':false}"
    )]
    [InlineData(
        "ToturialModule",
        "{'NowToturial':3,'NewSavePoint':1,'BuyCannonCount':2,'IsFirstEnter':false}"
    )]
    public void A_section_is_written_back_as_it_was_read(string name, string section)
    {
        using var game = GameDriver.Start(new JObject { [name] = JObject.Parse(section) });

        Client.Ins.Save();

        // Comparing text and not values makes the order of the keys and the form of the numbers
        // count too, such as 0.0 against 0.
        Assert.Equal(section.Replace('\'', '"'), game.Saved.Get(name).ToString());
    }
}
