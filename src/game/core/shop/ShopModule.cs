namespace GameClient;

/// <summary>What coins buy: cannons at rising prices, and the two lines of buffs.</summary>
public sealed class ShopModule : BaseModule
{
    /// <summary>Each purchase makes the next cannon of that level about 7 % dearer.</summary>
    private const float PriceGrowth = 0.0677f;

    private const float FirstLevelPrice = 100;

    /// <summary>Beyond so many purchases of one level, its price would pass every number that it is reckoned in.</summary>
    public static readonly int MostBuyTimes = (int)(
        MathF.Log(float.MaxValue / FirstLevelPrice) / PriceGrowth
    );

    /// <summary>The top cannon level from which the shop has a cannon to give for a video.</summary>
    private const int FreeCannonLevel = 10;

    private readonly Dictionary<int, ShopBuyBuffData> buyBuffDic = [];
    private readonly Dictionary<int, ShopATKBuffData> atkBuffDic = [];
    private readonly SortedDictionary<int, ShopCannonInfo> cannonInfoDic = [];

    /// <summary>On while a video would bring a free cannon.</summary>
    public NotifyMark NotifyMark { get; } = new();

    /// <summary>The highest discount level bought; 0 for none.</summary>
    public int MaxUnlockBuyBuffLv { get; set; }

    /// <summary>The highest attack level bought; 0 for none.</summary>
    public int MaxUnlockATKBuffLv { get; set; }

    /// <summary>Seconds until the free cannon is offered again.</summary>
    public float AdsTime { get; set; }

    /// <summary>The player stands where the tutorial gives the first attack buff away.</summary>
    public bool IsFirstBuffDue =>
        Client.Ins.Player.CurrentRank.Rank == PlayerModule.TOTURIAL_RANK && MaxUnlockATKBuffLv == 0;

    public IEnumerable<ShopCannonInfo> Cannons => cannonInfoDic.Values;
    public IEnumerable<ShopBuyBuffData> BuyBuffs => buyBuffDic.Values;
    public IEnumerable<ShopATKBuffData> ATKBuffs => atkBuffDic.Values;

    public float BoughtBuyBuff => MaxUnlockBuyBuffLv == 0 ? 0 : buyBuffDic[MaxUnlockBuyBuffLv].BuyBuff;
    public float BoughtATKBuff => MaxUnlockATKBuffLv == 0 ? 0 : atkBuffDic[MaxUnlockATKBuffLv].ATKBuff;

    public ShopCannonInfo? this[int level] => cannonInfoDic.GetValueOrDefault(level);

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        foreach (var data in db.Rows("ShopBuyBuff").Select(row => new ShopBuyBuffData(row)))
            buyBuffDic.Add(data.Level, data);
        foreach (var data in db.Rows("ShopATKBuff").Select(row => new ShopATKBuffData(row)))
            atkBuffDic.Add(data.Level, data);

        var saved = json[ToJsonKey()].OptObject();

        // The list is in level order, and may date from a longer or shorter cannon table.
        var counters = saved["cannonInfoArray"].OptArray();
        foreach (var (level, data) in Client.Ins.Cannon.cannonDic)
            cannonInfoDic.Add(
                level,
                counters.ElementAtOrDefault(level - 1) is JObject entry ? new(data, entry) : new(data)
            );

        MaxUnlockBuyBuffLv = BoughtLevel(buyBuffDic, saved["MaxUnlockBuyBuffLv"], "discount level");
        MaxUnlockATKBuffLv = BoughtLevel(atkBuffDic, saved["MaxUnlockATKBuffLv"], "attack buff level");
        cb();
    }

    public void Destroy()
    {
        buyBuffDic.Clear();
        atkBuffDic.Clear();
        cannonInfoDic.Clear();
    }

    public string ToJsonKey() => "ModShop";

    public JObject ToJsonValue() =>
        new()
        {
            ["cannonInfoArray"] = JArray.From(cannonInfoDic.Values, info => info.ToJsonValue()),
            ["MaxUnlockBuyBuffLv"] = MaxUnlockBuyBuffLv,
            ["MaxUnlockATKBuffLv"] = MaxUnlockATKBuffLv,
        };

    public ShopBuyBuffData? GetBuyBuffData(int level) => buyBuffDic.GetValueOrDefault(level);

    public ShopATKBuffData? GetATKBuffData(int level) => atkBuffDic.GetValueOrDefault(level);

    /// <summary>The coins that the next cannon of that level costs.</summary>
    public double GetCannonPrice(int level)
    {
        var growth = MathF.Exp(cannonInfoDic[level].BuyTimes * PriceGrowth);
        var share = 1 - Client.Ins.Game.BuyBuff;
        return level == 1
            ? growth * FirstLevelPrice * share
            : Client.Ins.Cannon.cannonDic[level].PriceFactor * growth * share;
    }

    public void Update()
    {
        if (AdsTime > 0)
            AdsTime -= Clock.Delta;
        NotifyMark.ChangeNotify(
            AdsTime <= 0 && Client.Ins.Cannon.UnlockMaxCannonData.Level >= FreeCannonLevel
        );
    }

    private static int BoughtLevel<TRow>(Dictionary<int, TRow> line, JToken saved, string what)
        where TRow : ShopBuffData => saved.TakeLevel(line, 0, what, least: 0);
}
