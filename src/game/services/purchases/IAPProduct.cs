using RIdezuv.ZelkCenter;

namespace GameClient;

/// <summary>A pay order as the game shows and buys it. With no order it is empty, and every purchase fails.</summary>
public sealed class IAPProduct
{
    public IAPProduct(ZelkPayOrder? order)
    {
        if (order is null)
            return;
        ID = order.ID;
        Name = order.Info["name"].OptString();
        Desc = order.Info["desc"].OptString();
        ImgName = order.Info["img"].OptString();
        Type = order.Info["type"].OptEnum(IAPProductType.Consumable);
        Goods = order.Payload;
        CNPrice = order.CnPrice;
        USPrice = order.UsPrice;
        OrderIndex = order.OrderIndex;
        StoreID = order.StoreID;
        PayOrder = order;
        OtherInfo = new()
        {
            ["productType"] = (int)Type,
            ["desc"] = Desc,
            // There is no client for a moment while the game restarts.
            ["payType"] = Client.Ins?.Config.TypeName,
        };
    }

    public int ID { get; }
    public string Name { get; } = "";
    public string Desc { get; } = "";

    /// <summary>Its icon in the main sprite table.</summary>
    public string ImgName { get; } = "";
    public IAPProductType Type { get; }
    public JArray Goods { get; } = [];
    public float CNPrice { get; }
    public float USPrice { get; }
    public int OrderIndex { get; }
    public string StoreID { get; } = "";

    /// <summary>What the last <see cref="CheckSubscription"/> found.</summary>
    public bool IsAvailable { get; private set; }
    public ZelkPayOrder? PayOrder { get; }
    public JObject OtherInfo { get; } = [];

    /// <summary>The listed price, in the currency that goes with the language.</summary>
    public (string Sign, float Amount) ListPrice =>
        Localization.Language == LanguageEnum.zh ? ("￥", CNPrice) : ("$", USPrice);

    /// <summary>The store's own price text, or else the listed price.</summary>
    public string LocalPrice =>
        Client.Ins.Config[IAPModule.PriceKey].OptObject()[StoreID] is { IsValid: true } reported
            ? $"{reported}"
            : $"{ListPrice.Sign}{ListPrice.Amount}";

    /// <summary>Buys one.</summary>
    /// <param name="cb">Gets the goods to grant, or null when the purchase failed.</param>
    /// <param name="isOnline">The service delivers the goods by itself, so there are none to grant.</param>
    public void Consumable(Action<JArray?> cb, bool isOnline)
    {
        var client = Client.Ins;
        if (PayOrder is null)
            cb(null);
        else
            PayOrder.StartPay(count: 1, OtherInfo, client.Native.Order, OnPaid);

        void OnPaid(JObject? answer)
        {
            if (answer is null)
                cb(null);
            else if (PayOrder.isOffine)
                cb(PayOrder.Payload);
            else if (isOnline)
                cb([]);
            else
                ZelkPayOrder.GetPayResult(OnResult);
        }

        void OnResult(JArray? goods)
        {
            if (goods is null)
                cb(null);
            else
                client.IAP.UpdateProducts(() => cb(goods));
        }
    }

    /// <param name="cb">Gets the goods, or null when the store knows of no such purchase.</param>
    public void Restore(Action<JArray?> cb)
    {
        if (PayOrder is null)
        {
            cb(null);
        }
        else if (Type == IAPProductType.Consumable)
        {
            cb(null);
            Log.Info("This Product is Consumable, can not restore!");
        }
        else
        {
            Client.Ins.Native.Restore(PayOrder.ToJson(), answer => cb(answer is null ? null : Goods));
        }
    }

    /// <param name="cb">Gets whether the host answered; what it said is in <see cref="IsAvailable"/>.</param>
    public void CheckSubscription(Action<bool> cb)
    {
        if (PayOrder is null || Type != IAPProductType.Subscription)
            cb(false);
        else
            Client.Ins.Native.CheckSubscription(PayOrder.ToJson(), OnAnswer);

        void OnAnswer(JObject? answer)
        {
            if (answer is not null)
                IsAvailable = answer["IsAvailable"].OptBool(false);
            cb(answer is not null);
        }
    }
}
