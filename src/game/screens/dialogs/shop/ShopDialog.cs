using RIdezuv.UI;

namespace UI;

/// <summary>Sells cannons on one tab, and lasting buffs on the other.</summary>
public sealed class ShopDialog : SingleUiBehaviour<ShopDialog>
{
    private const string Template = "UI/Menu/ShopDialog";

    /// <summary>Start-up's first frames are its busiest, and whatever it shows over the board has opened by then.</summary>
    private const float AheadDelay = 1;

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
        ModMenu.Ins.Overlay([Backdrop.Dark, Template]);
        if (IsTeachingBuffs)
            EventOnOpenBuff.Trigger();
    }

    /// <summary>
    /// Does ahead, a step a frame, what the first opening would otherwise do in its own first frame, the longest of
    /// any dialog's: reading the template, and shaping the models of the cannons in view, for their portraits.
    /// </summary>
    public static IEnumerator<Wait> MakeAhead()
    {
        yield return Wait.Seconds(AheadDelay);
        try
        {
            UIMod.GetTemplate(Template)?.Check();
        }
        // A faulty template stays so, and is told of where the shop is opened, as it always has been.
        catch (ContentException) { }

        // The list opens with the row of that cell, two to a row, at its top.
        var inView = ListedCannons
            .Skip(FirstInView / 2 * 2)
            .Select(info => CannonIcons.Of(info.CannonData.Level));
        foreach (var portrait in inView.OfType<ModelSprite>().Distinct())
        {
            yield return Wait.NextFrame;
            portrait.ShapeAhead();
        }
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

    private static int TopLevel => Client.Ins.Cannon.UnlockMaxCannonData.Level;

    private static IEnumerable<ShopCannonInfo> ListedCannons
    {
        get
        {
            // An even number fills the last row.
            var last = (TopLevel + 1) / 2 * 2;
            return Shop.Cannons.Where(info => info.CannonData.Level <= last);
        }
    }

    /// <summary>The first of the listed cannons in view when the list opens.</summary>
    private static int FirstInView => Math.Max(TopLevel - LevelsInView, 0);

    private void ListCannons()
    {
        scrCannon.SetDatas(ListedCannons.ToList());
        if (FirstInView > 0)
            scrCannon.GlideToItem(FirstInView);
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
