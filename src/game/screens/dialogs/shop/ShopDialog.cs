using RIdezuv.UI;

namespace UI;

/// <summary>Sells cannons on one tab, and lasting buffs on the other.</summary>
public sealed class ShopDialog : SingleUiBehaviour<ShopDialog>
{
    /// <summary>The cannon list opens this many levels below the top one, where the best offers begin.</summary>
    private const int LevelsInView = 5;

    /// <summary>The buff list opens at its start until this level is bought.</summary>
    private const int ScrolledBuffLevel = 3;

    /// <summary>The moment for the tutorial to point at the buff tab.</summary>
    public static readonly ClientEvent EventOnOpenBuff = new();

    /// <summary>The moment for the tutorial to point at the first attack buff.</summary>
    public static readonly ClientEvent EventOnBuyBuff = new();

    public required SimpleScroller scrCannon;
    public required SimpleScroller scrBuff;
    public required SceneObject goCannonPanel;
    public required SceneObject goBuffPanel;

    // The tabs. The open one is the one that is not interactable.
    public required Button cannon;
    public required Button buff;

    private static ShopModule Shop => Client.Ins.Shop;

    private static bool IsTeachingBuffs =>
        Client.Ins.Toturial.NowToturial == ToturialStep.Shop && Shop.IsFirstBuffDue;

    public static void Show()
    {
        ToturialDialog.Close();
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/ShopDialog"]);
        if (IsTeachingBuffs)
            EventOnOpenBuff.Trigger();
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        BtnCannonPanel(true);
    }

    /// <summary>Only the closed tab can be pressed, so a press on either opens the other page.</summary>
    public void BtnTab()
    {
        OnShopBtnClick();
        BtnCannonPanel(!cannon.Interactable);
    }

    public void OnShopBtnClick()
    {
        cannon.Interactable = !cannon.Interactable;
        buff.Interactable = !buff.Interactable;
    }

    public void BtnCannonPanel(bool isCannon)
    {
        goCannonPanel.Active = isCannon;
        goBuffPanel.Active = !isCannon;
        if (isCannon)
            ListCannons();
        else
            ListBuffs();
    }

    private void ListCannons()
    {
        var top = Client.Ins.Cannon.UnlockMaxCannonData.Level;
        // An even number fills the last row.
        var last = (top + 1) / 2 * 2;
        scrCannon.SetDatas(Shop.Cannons.Where(info => info.CannonData.Level <= last).ToList());
        if (top > LevelsInView)
            scrCannon.GlideToItem(top - LevelsInView);
    }

    private void ListBuffs()
    {
        if (IsTeachingBuffs)
            EventOnBuyBuff.Trigger();
        List<ShopBuffData?> rows = [];
        for (var level = 1; Shop.GetATKBuffData(level) is { } attack; level++)
            rows.AddRange(attack, Shop.GetBuyBuffData(level));
        scrBuff.SetDatas(rows);

        var bought = Math.Max(Shop.MaxUnlockBuyBuffLv, Shop.MaxUnlockATKBuffLv);
        if (bought >= ScrolledBuffLevel)
            scrBuff.GlideToItem(2 * (bought - 1));
    }
}
