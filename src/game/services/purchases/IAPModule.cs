using RIdezuv.ZelkCenter;

namespace GameClient;

/// <summary>What is for sale for money: the list "OfflineIAP", or the game service's when that is empty.</summary>
public sealed class IAPModule : BaseModule
{
    /// <summary>Where the configuration keeps the store's price texts, by store id.</summary>
    public const string PriceKey = "IAPPrice";

    public Dictionary<int, IAPProduct> Products { get; } = [];

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        Client.Ins.Native.RegisterEvent(Defines.IAPUpdateEvent, OnPrices);
        cb();
    }

    public void Ready()
    {
        var native = Client.Ins.Native;
        QueryResults(GrantUndelivered);
        UpdateProducts(() =>
        {
            var types = new JObject();
            foreach (var product in Products.Values)
                types[product.StoreID] = (int)product.Type;
            native.UpdatePrice(types);
        });
    }

    public void UpdateProducts(Action? cb) =>
        ZelkPayOrder.GetOrderList(
            orders =>
            {
                Products.Clear();
                foreach (var order in orders)
                    if (!Products.TryAdd(order.ID, new(order)))
                        Log.Warning($"[IAP] A second product with the id {order.ID} is skipped.");
                cb?.Invoke();
            },
            UResources.Load<TextFile>("OfflineIAP")?.Text ?? ""
        );

    public List<IAPProduct> GetProductList() => [.. Products.Values.OrderBy(product => product.OrderIndex)];

    public void QueryResults(Action<JArray?> cb) => ZelkPayOrder.GetPayResult(cb);

    /// <summary>Does nothing: whoever asks for results grants them.</summary>
    public void UpdateResults(JArray result, bool isRestore) { }

    // Orders that were paid after the game had stopped waiting for them.
    private static void GrantUndelivered(JArray? goods)
    {
        if (goods is not null && IAPGoods.Diamonds(goods) is > 0 and var diamonds)
            Payout.WhenSaveable(() => Client.Ins.Player.GetDiamondWithTip(diamonds));
    }

    private static void OnPrices(JObject? prices)
    {
        var config = Client.Ins.Config;
        if (prices is not null)
            config.UpdateNativeConfig(new() { [PriceKey] = config[PriceKey].OptObject().Merge(prices) });
    }
}
