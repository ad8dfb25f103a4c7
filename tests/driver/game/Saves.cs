namespace Cubefall.Driver;

/// <summary>Saves to start a game from: <c>Saves.WithBench(3, 3).WithCoins(500)</c>.</summary>
public static partial class Saves
{
    /// <summary>A player who is through the tutorial and has signed in, so that no dialog opens by itself.</summary>
    public static JObject Settled =>
        new JObject()
            .With("ToturialModule", "NowToturial", 7)
            .With("ToturialModule", "NewSavePoint", 1)
            .With("ToturialModule", "IsFirstEnter", false)
            .With("DailySign", "LastSignTime", StartTime)
            .With("DailySign", "SignDayNum", 1);

    /// <summary>Sets one member of one section.</summary>
    public static JObject With(this JObject save, string section, string member, JToken value)
    {
        var members = save[section].OptObject();
        members[member] = value;
        save[section] = members;
        return save;
    }

    public static JObject WithBench(params int[] levels) => Settled.WithBench(levels);

    /// <summary>Cannon levels from the first cell on, all unlocked; 0 is an empty cell, -1 and -2 are boxes.</summary>
    public static JObject WithBench(this JObject save, params int[] levels) =>
        save.WithCannons("RestCannonList", levels);

    public static JObject WithFiring(this JObject save, params int[] levels) =>
        save.WithCannons("WeaponCannonList", levels);

    public static JObject WithUnlocked(this JObject save, int level) =>
        save.With("ModCannon", "UnlockMaxCannonData", level);

    public static JObject WithCoins(this JObject save, double coins) => save.With("ModPlayer", "Coin", coins);

    public static JObject WithDiamonds(this JObject save, int diamonds) =>
        save.With("ModPlayer", "Diamond", diamonds);

    public static JObject WithRank(this JObject save, int rank) =>
        save.With("ModPlayer", "CurrentRank", rank).With("ModPlayer", "OnceMaxRank", rank);

    public static JObject WithAttackBuff(this JObject save, int level) =>
        save.With("ModShop", "MaxUnlockATKBuffLv", level);

    /// <summary>Enough for the boss of any rank.</summary>
    public static JObject WithKillsForBoss(this JObject save) =>
        save.With("ModPlayer", "DestroyEnemyNum", 100_000);

    /// <summary>What stands on each slot of one of the two saved lists.</summary>
    public static List<int> Slots(this JObject save, string list) =>
        save["ModCannon"].Get(list).OptArray().ToList(slot => slot.AsInt());

    private static JObject WithCannons(this JObject save, string list, int[] levels) =>
        save.With("ModCannon", list, new JArray(levels))
            .WithUnlocked(levels.Append(save["ModCannon"]["UnlockMaxCannonData"].OptInt(1)).Max());
}
