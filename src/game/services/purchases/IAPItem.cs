/*
 * Shows a product in a scroller cell and sells it. UpdateCell stores the product that the button
 * will buy, and OnPurchaseEnd then closes the waiting dialog and either grants the diamonds or
 * reports failure.
 */
using RIdezuv.UI;

namespace UI;

/// <summary>One product of the <see cref="IAPDialog"/>.</summary>
public sealed class IAPItem : SimpleCellView
{
    public required Text txtDiamond;
    public required Text txtPrice;
    public required Image imgIcon;

    public IAPProduct data { get; private set; } = new(null);

    /// <summary>
    /// Takes the last diamond entry, or 0 if there is none: [[1000, 60]] shows as x60.
    /// </summary>
    private int buyNum => IAPGoods.DiamondAmounts(data.Goods).LastOrDefault();

    public override void UpdateCell(SimpleViewHolder holder, object? data)
    {
        var product = this.data = (IAPProduct)data!;
        imgIcon.Sprite = MainIcons.Of(product.ImgName);
        // A service may name an icon that this release does not have.
        imgIcon.Enabled = imgIcon.Sprite is not null;
        imgIcon.SizeToSprite();
        txtDiamond.Value = $"x{buyNum}";
        txtPrice.Value = $"{product.ListPrice.Sign} {product.ListPrice.Amount}";
    }

    public void BtnConsumable()
    {
        WaitingDialog.Show();
        // With isOnline false, the callback receives the goods, and granting them is left to
        // OnPurchaseEnd.
        data.Consumable(OnPurchaseEnd, isOnline: false);
    }

    private static void OnPurchaseEnd(JArray? goods)
    {
        WaitingDialog.Ins?.CloseScreen();
        // Null means a failed purchase, and an empty list is reported the same way.
        if (goods is not { Count: > 0 })
        {
            CommonTip.Show(LString.BUY_Failed.ToLocalized());
            return;
        }
        Payout.WhenSaveable(() =>
        {
            Client.Ins.Player.GetDiamond(IAPGoods.Diamonds(goods));
            CommonTip.Show(LString.BUFFITEM_BTNBUY.ToLocalized());
        });
    }
}
