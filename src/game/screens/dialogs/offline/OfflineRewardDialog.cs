namespace UI;

/// <summary>Tells what was earned while the player was away, and offers more of it.</summary>
public sealed class OfflineRewardDialog : UIBehaviour
{
    private const long ShortestAbsence = 30;

    public required Text txtCoin;
    public required Text txtDiamondCost;

    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>Pays for the time away, and opens only if that came to anything.</summary>
    public static void Show()
    {
        var seconds = Player.GetOfflineTime();
        if (seconds >= ShortestAbsence)
            Player.GetOfflineReward(seconds, Open, isLimit: true);

        static void Open(long coins)
        {
            if (coins <= 0)
                return;
            ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/OfflineRewardDialog"]);
            CommonTip.ShowCoins(coins);
        }
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        txtCoin.Value = $"+{CommonUtility.FormatBigNum(Player.NowOfflineReward)}";
        txtDiamondCost.Value = $"x{Player.OfflineDoubleRewardCost}";
        Client.Ins.Sign.isOfflineRewardDialogShow = true;
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        Client.Ins.Sign.isOfflineRewardDialogShow = false;
    }

    public void BtnDiamond()
    {
        // No free diamonds are offered here.
        if (DiamondPrice.CheckWithoutOffer(Player.OfflineDoubleRewardCost))
            Player.DiamondGetOfflineReward(OnPaid);
    }

    public void BtnAds() => RewardedVideo.Play("离线收益三倍", () => Player.AdsGetOfflineReward(OnPaid));

    private void OnPaid(long coins)
    {
        CommonTip.ShowCoins(coins);
        CloseScreen();
    }
}
