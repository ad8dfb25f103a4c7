namespace GameClient;

/// <summary>How many cannons of one level have been bought with coins.</summary>
public sealed class ShopCannonInfo(CannonData data)
{
    /// <param name="data">The level whose place in the list the entry has.</param>
    public ShopCannonInfo(CannonData data, JObject saved)
        : this(Client.Ins.Cannon.TakeSavedCannonData(saved["CannonData"], data.Level)) =>
        BuyTimes = saved["BuyTimes"].TakeCount(0, ShopModule.MostBuyTimes);

    public CannonData CannonData { get; } = data;
    public int BuyTimes { get; set; }

    public JObject ToJsonValue() => new() { ["CannonData"] = CannonData.Level, ["BuyTimes"] = BuyTimes };
}
