namespace GameClient;

/// <summary>The table "Cannon", what stands on the player's slots, and the highest level reached.</summary>
public sealed partial class CannonModule : BaseModule
{
    /// <summary>Carries the <see cref="CannonData"/> of the new top level.</summary>
    public static readonly ClientEvent EventOnUnlockCannon = new();

    private readonly Dictionary<int, CannonData> rows = [];

    /// <summary>The table by level.</summary>
    public IReadOnlyDictionary<int, CannonData> cannonDic => rows;

    /// <summary>For each bench slot a cannon's level, 0 for nothing, -1 for a little box or -2 for a big one.</summary>
    public List<int> restCannonList { get; } = [];

    /// <summary>For each firing slot a cannon's level, or 0 for nothing.</summary>
    public List<int> weaponCannonList { get; } = [];

    /// <summary>The row of the highest level the player has ever had.</summary>
    public CannonData UnlockMaxCannonData { get; private set; } = null!;

    /// <summary>The player is holding the field to aim by hand.</summary>
    public bool IsFireOnCommand { get; set; }

    public bool IsAnyCannonDrag { get; set; }

    /// <summary>Unlock notices that wait for the drag to end.</summary>
    public Action? actUnlock { get; set; }

    /// <summary>The slots of the bench and of the firing line that the board has, and so the most the save fills.</summary>
    public const int BenchSlots = 14,
        FiringSlots = 5;

    public int MaxCannonLevel => rows.Count;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        foreach (var data in db.Rows("Cannon").Select(row => new CannonData(row)))
            rows.Add(data.Level, data);

        var saved = json[ToJsonKey()].OptObject();
        restCannonList.AddRange(
            saved["RestCannonList"]
                .TakeEntries(BenchSlots)
                .Select(entry => SlotContent(entry, RewardBox.SavedBig))
        );
        weaponCannonList.AddRange(
            saved["WeaponCannonList"].TakeEntries(FiringSlots).Select(entry => SlotContent(entry, 0))
        );
        UnlockMaxCannonData = TakeSavedCannonData(saved["UnlockMaxCannonData"], 1);
        cb();
    }

    public void Destroy() => rows.Clear();

    public string ToJsonKey() => "ModCannon";

    public JObject ToJsonValue() =>
        new()
        {
            ["RestCannonList"] = new JArray(restCannonList),
            ["WeaponCannonList"] = new JArray(weaponCannonList),
            ["UnlockMaxCannonData"] = UnlockMaxCannonData.Level,
        };

    public void SaveData() => Client.Ins.Save();

    public CannonData? GetCannonData(int level) => rows.GetValueOrDefault(level);

    /// <summary>The row for a level out of the save, which the table may no longer have.</summary>
    public CannonData TakeSavedCannonData(JToken saved, int def) => rows[TakeSavedLevel(saved, def)];

    public bool IsCannonCompose(CannonData data1, CannonData data2) =>
        data1.Level == data2.Level && data1.Level < MaxCannonLevel;

    /// <summary>Takes note of a new cannon. True when its level is the highest yet, which is rewarded.</summary>
    public bool ReFreshUnlockMaxCannonData(CannonData data)
    {
        if (data.Level <= UnlockMaxCannonData.Level)
            return false;

        UnlockMaxCannonData = data;
        EventOnUnlockCannon.Trigger(data);
        Client.Ins.Player.GetDiamond(data.UnLockReward);
        Client.Ins.Secret.RefreshInfo();
        StatEvent.炮塔等级.Trigger($"最高{data.Level}级", 1);
        return true;
    }

    /// <summary>A cannon's level, 0 for nothing, or down to <paramref name="least"/> for a box.</summary>
    /// <remarks>Anything below would play as nothing, so it is taken as nothing, and saved so.</remarks>
    private int SlotContent(JToken saved, int least) => TakeSavedLevel(saved, 0, least);

    private int TakeSavedLevel(JToken saved, int def, int least = 1) =>
        saved.TakeLevel(rows, def, "cannon level", least);
}
