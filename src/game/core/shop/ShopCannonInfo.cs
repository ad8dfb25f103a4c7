namespace GameClient;

/// <summary>How many cannons of one level have been bought with coins.</summary>
public sealed class ShopCannonInfo(CannonData data)
{
    public ShopCannonInfo(JObject saved)
        : this(Client.Ins.Cannon.GetSavedCannonData(saved["CannonData"].OptInt(1))) =>
        BuyTimes = saved["BuyTimes"].OptInt(0);

    public CannonData CannonData { get; } = data;
    public int BuyTimes { get; set; }

    public JObject ToJsonValue() => new() { ["CannonData"] = CannonData.Level, ["BuyTimes"] = BuyTimes };
}
