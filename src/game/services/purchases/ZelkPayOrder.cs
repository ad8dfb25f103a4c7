using static GameClient.ZelkCenter;

namespace RIdezuv.ZelkCenter;

/// <summary>Something that can be bought, as the game service or the offline list describes it.</summary>
/// <exception cref="JInvalidTypeException">A required member is missing or of another kind.</exception>
public sealed class ZelkPayOrder(JObject data) : IToJson
{
    /// <summary>Far more than anybody buys. Without a limit, one wrong count could fill the memory.</summary>
    private const int MostGoodsInAnAnswer = 100_000;

    public int ID { get; } = data["id"].AsInt();
    public string Name { get; } = data["name"].AsString();
    public JArray Payload { get; } = data["payload"].AsArray();
    public JObject Info { get; } = data["info"].AsObject();
    public float UsPrice { get; } = data["usPrice"].AsFloat();
    public float CnPrice { get; } = data["cnPrice"].AsFloat();
    public int OrderIndex { get; } = data["order"].AsInt();
    public string StoreID { get; } = data["googlePlayID"].OptString();

    /// <summary>The game service never hears of such an order.</summary>
    public bool isOffine { get; private init; }

    /// <summary>At once from the offline list; from the game service when that text is empty.</summary>
    public static void GetOrderList(Action<List<ZelkPayOrder>> cb, string offineIAP)
    {
        if (string.IsNullOrEmpty(offineIAP))
            RequestAPI("Order.GetList", Buyer(), (_, _, ret) => cb(Orders(ret?.GetArray() ?? [], false)));
        else
            cb(Orders(JArray.OptParse(offineIAP), true));

        static List<ZelkPayOrder> Orders(JArray records, bool offline) =>
            ReadEach(records, record => new ZelkPayOrder(record) { isOffine = offline });
    }

    /// <summary>The goods of all orders that the service reports as paid; null when it cannot be asked.</summary>
    public static void GetPayResult(Action<JArray?> cb) =>
        RequestAPI(
            "Order.GetPayResult",
            Buyer(),
            (_, _, ret) => cb(ret is JArray paid ? GoodsOf(paid) : null)
        );

    /// <param name="cb">Gets the host's answer, or null when the service did not create the order.</param>
    public void StartPay(int count, JObject otherInfo, NativePayFunc nativePayFunc, Action<JObject?> cb)
    {
        if (isOffine)
        {
            nativePayFunc(WithQuantity(ToJson()), cb);
            return;
        }

        var request = Buyer();
        request["id"] = ID;
        request["count"] = count;
        request["payType"] = otherInfo["payType"].OptString();
        RequestAPI("Order.CreateOrder", request, (_, _, ret) => OnCreated(ret?.GetObject() ?? []));

        void OnCreated(JObject created)
        {
            if (
                created["orderId"].GetString() is not { } orderId
                || created["usPrice"].GetFloat() is not { } usPrice
                || created["cnPrice"].GetFloat() is not { } cnPrice
            )
            {
                cb(null);
                return;
            }
            var payment = PricedAt(usPrice, cnPrice);
            payment["orderId"] = orderId;
            WithQuantity(payment)["ext"] = created["ext"].OptObject();
            nativePayFunc(payment, cb);
        }

        JObject WithQuantity(JObject payment)
        {
            payment["count"] = count;
            payment["desc"] = otherInfo["desc"].OptString();
            payment["type"] = otherInfo["productType"].OptInt(0);
            return payment;
        }
    }

    public JObject ToJson() => PricedAt(UsPrice, CnPrice);

    private static JObject Buyer() =>
        new()
        {
            ["appId"] = AppConfig?.AppID,
            ["pkgType"] = AppConfig?.PkgType,
            ["udid"] = AppConfig?.UDID,
            ["uid"] = CurUid,
        };

    private static JArray GoodsOf(JArray paid)
    {
        JArray goods = [];
        foreach (
            var (payload, count) in ReadEach(
                paid,
                order => (order["payload"].AsArray(), order["count"].AsInt())
            )
        )
        {
            if (goods.Count + (long)count * payload.Count > MostGoodsInAnAnswer)
                Log.Warning($"[IAP] An order with a count of {count} is skipped.");
            else if (payload.Count > 0)
                for (var i = 0; i < count; i++)
                    goods.AddRange(payload);
        }
        return goods;
    }

    // One bad record must cost the player neither the shop nor the goods of the other orders.
    private static List<T> ReadEach<T>(JArray records, Func<JObject, T> read)
    {
        List<T> good = [];
        foreach (var record in records)
        {
            try
            {
                good.Add(read(record.AsObject()));
            }
            catch (JInvalidTypeException fault)
            {
                Log.Warning($"[IAP] A malformed order is skipped: {fault.Message}");
            }
        }
        return good;
    }

    private JObject PricedAt(float usPrice, float cnPrice) =>
        new()
        {
            ["id"] = ID,
            ["name"] = Name,
            ["storeID"] = StoreID,
            ["uid"] = CurUid,
            ["usPrice"] = usPrice,
            ["cnPrice"] = cnPrice,
        };
}
