/*
 * Fills one cell of the shop's buff list and sells its level. UpdateCell keeps the row, whose type
 * decides whether the cell belongs to the attack or the discount line, and Bought reads and writes
 * that line's highest level. BtnBuy gives the level free as the tutorial's gift or takes coins for
 * it, then refreshes the list so that the cells show the new state.
 */
using RIdezuv.UI;

namespace GameClient;

/// <summary>One level of the attack buff or of the discount. Each line is bought in order.</summary>
public sealed class BuffItem : SimpleCellView
{
    public required Text txtTip;
    public required Text txtCost;
    public required Text txtLv;
    public required Image imgBuff;
    public required SceneObject goLock;
    public required SceneObject goHave;
    public required SceneObject goBuy;
    public required Sprite spATK;
    public required Sprite spBuy;

    private ShopBuffData? row;

    public ShopATKBuffData? AtkBuffData => row as ShopATKBuffData;
    public ShopBuyBuffData? BuyBuffData => row as ShopBuyBuffData;

    private static ShopModule Shop => Client.Ins.Shop;

    /// <summary>The highest level bought of this cell's line.</summary>
    private int Bought
    {
        get => AtkBuffData is null ? Shop.MaxUnlockBuyBuffLv : Shop.MaxUnlockATKBuffLv;
        set
        {
            if (AtkBuffData is null)
                Shop.MaxUnlockBuyBuffLv = value;
            else
                Shop.MaxUnlockATKBuffLv = value;
        }
    }

    private bool IsTutorialGift =>
        AtkBuffData is { Level: 1 }
        && Client.Ins.Toturial.NowToturial == ToturialStep.Finished
        && Shop.IsFirstBuffDue;

    public override void UpdateCell(SimpleViewHolder holder, object? data)
    {
        row = data as ShopBuffData;
        // The list can hold a null where an attack level has no discount beside it. UpdateButton
        // and BtnBuy need a row.
        if (row is null)
            return;
        (txtTip.Value, imgBuff.Sprite) = AtkBuffData is { } attack
            ? (BuffText.Attack(attack.ATKBuff), spATK)
            : (BuffText.Discount(BuyBuffData!.BuyBuff), spBuy);
        txtLv.Value = $"Lv.{row.Level}";
        txtCost.Value = CommonUtility.FormatBigNum(row.Price);
        // Set both ways, so a cell filled again with another row stops being the tutorial's
        // target.
        goBuy.Get<ToturialTarget>().Enabled = AtkBuffData is { Level: 1 };
        UpdateButton();
    }

    public void UpdateButton()
    {
        // With level 2 bought, level 2 gives 0 and is owned, level 3 gives 1 and can be bought,
        // and level 4 gives 2 and is locked.
        var ahead = row!.Level - Bought;
        goHave.Active = ahead <= 0;
        goBuy.Active = ahead == 1;
        goLock.Active = ahead > 1;
    }

    public void BtnBuy()
    {
        if (IsTutorialGift)
        {
            Unlock();
            ToturialDialog.Close();
        }
        else if (CoinPrice.Check(row!.Price))
        {
            // The check uses the full price, but whole coins are taken: a price of 1234.7 takes
            // 1234.
            Client.Ins.Player.UseCoin(Math.Truncate(row.Price));
            Unlock();
        }
        ShopDialog.Ins?.scrBuff.Refresh();
    }

    private void Unlock()
    {
        Bought = row!.Level;
        CommonTip.Show(LString.BUFFITEM_BTNBUY.ToLocalized());
    }
}
