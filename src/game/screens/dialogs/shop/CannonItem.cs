/*
 * Fills one cell of the shop's cannon list and shows the lock or the one button that suits its
 * level. UpdateCell keeps the row, and UpdateButton shows what CurrentOffer works out from the
 * distance to the player's best cannon. The coin, diamond and video buttons all end in Deliver,
 * which looks for room on the bench, spawns the cannon and reports success. The coin and video
 * ways then refresh the list.
 */
using RIdezuv.UI;

namespace GameClient;

/// <summary>One cannon level in the shop. The nearer it is to the player's best, the dearer the way to get it.</summary>
public sealed class CannonItem : SimpleCellView
{
    private const float VideoCooldownSeconds = 180;

    /// <summary>Up to this level a cannon costs coins from the moment it is unlocked.</summary>
    private const int LastStarterLevel = 5;

    public required Slider sliRate;
    public required Slider sliATK;
    public required Image imgIcon;
    public required Text txtName;
    public required Text txtCoinCost;
    public required Text txtDiamondCost;
    public required Text txtLevel;
    public required Button btnCoinBuy;
    public required Button btnDiamondBuy;
    public required Button btnAds;
    public required SceneObject goLock;
    public required CommonRedPoint redPointAds;

    private enum Offer
    {
        Locked,
        Coins,
        Diamonds,
        Video,
    }

    public ShopCannonInfo? Info { get; private set; }

    /// <summary>
    /// Needs Info, so it may be read only once UpdateCell has been given a cannon row.
    /// </summary>
    private int Level => Info!.CannonData.Level;

    /// <summary>
    /// With a best level of 12, levels 12 and 11 are locked, 10 and 9 cost diamonds, 8 is for a
    /// video or, during the cooldown, coins, and the rest below cost coins. The order of the arms
    /// matters: with a best level of 3, level 4 is caught as locked before the starter rule could
    /// sell it.
    /// </summary>
    private Offer CurrentOffer =>
        (Client.Ins.Cannon.UnlockMaxCannonData.Level - Level) switch
        {
            < 0 => Offer.Locked,
            _ when Level <= LastStarterLevel => Offer.Coins,
            0 or 1 => Offer.Locked,
            2 or 3 => Offer.Diamonds,
            4 when Client.Ins.Shop.AdsTime <= 0 => Offer.Video,
            _ => Offer.Coins,
        };

    public override void UpdateCell(SimpleViewHolder holder, object? data)
    {
        Info = data as ShopCannonInfo;
        if (Info is null)
            return;
        // The cast comes before the division, which would otherwise drop the fraction if both
        // levels are whole numbers: 10 of 40 gives 0.25.
        sliRate.Value = sliATK.Value = (float)Level / Client.Ins.Cannon.MaxCannonLevel;
        txtName.Value = $"Lv.{Level}";
        txtLevel.Value = $"{Level}";
        imgIcon.Sprite = CannonIcons.Of(Level);
        UpdateButton();
    }

    public void UpdateButton()
    {
        var offer = CurrentOffer;
        goLock.Active = offer == Offer.Locked;
        btnCoinBuy.Object.Active = offer == Offer.Coins;
        btnDiamondBuy.Object.Active = offer == Offer.Diamonds;
        btnAds.Object.Active = offer == Offer.Video;
        // Just the visible button's price is written; the hidden ones keep their old text until
        // their offer returns.
        if (offer == Offer.Coins)
            txtCoinCost.Value = $"x{CommonUtility.FormatBigNum(Client.Ins.Shop.GetCannonPrice(Level))}";
        else if (offer == Offer.Diamonds)
            txtDiamondCost.Value = $"x{CommonUtility.FormatBigNum(Info!.CannonData.ShopCost)}";
        else if (offer == Offer.Video)
            redPointAds.SetData(Client.Ins.Shop.NotifyMark);
    }

    public void BtnCoinBuy()
    {
        Deliver(bench => bench.SpawnCannon(Level, isAdsUpLv: false));
        ShopDialog.Ins?.scrCannon.Refresh();
    }

    public void BtnDiamondBuy() => Deliver(bench => bench.SpawnDiamondCannon(Level));

    public void BtnAds()
    {
        // By the end of the video this cell may show another level, or have gone.
        var level = Level;
        RewardedVideo.Play("商店获得", () => ModMenu.Ins.Run(GiveFreeCannon(level)));
    }

    /// <summary>
    /// Static and handed the level, so it needs nothing of the cell that started it.
    /// </summary>
    private static IEnumerator<Wait> GiveFreeCannon(int level)
    {
        yield return Wait.EndOfFrame;
        // The cooldown starts only if a cannon came, so a full bench leaves the video on offer.
        // AdsTime belongs to the shop, not to this level.
        if (Deliver(bench => bench.SpawnFreeCannon(level)))
            Client.Ins.Shop.AdsTime += VideoCooldownSeconds;
        ShopDialog.Ins?.scrCannon.Refresh();
    }

    /// <summary>Has the bench take a cannon if there is room, and says whether one came.</summary>
    private static bool Deliver(Func<RestingBaseManager, Cannon?> spawn)
    {
        var bench = RestingBaseManager.Ins;
        if (bench.GetEmptyRestBase() is null)
        {
            CommonTip.Show(LString.CANNONITEM_BTNCOINBUY.ToLocalized());
            return false;
        }
        // A null from the spawn method means no cannon came, so the success tip and the sound are
        // skipped and the caller is told false.
        if (spawn(bench) is null)
            return false;
        CommonTip.Show(LString.BUFFITEM_BTNBUY.ToLocalized());
        AudioManager.Ins.PlayAudio(AudioManager.Ins.BuyCannon);
        return true;
    }
}
