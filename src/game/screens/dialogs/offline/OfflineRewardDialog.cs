namespace UI;

/// <summary>Tells what was earned while the player was away, and offers more of it.</summary>
public sealed class OfflineRewardDialog : UIBehaviour, IOwedScreen
{
    private const long ShortestAbsence = 30;

    public required Text txtCoin;
    public required Text txtDiamondCost;

    // Once the player has chosen more, by diamonds or a video, the dialog has been seen.
    private bool isAnswered;

    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>Pays for the time away, and opens only if that came to anything.</summary>
    public static void Show()
    {
        var seconds = Player.GetOfflineTime();
        if (seconds >= ShortestAbsence)
            Player.GetOfflineReward(seconds, Pay, isLimit: true);

        static void Pay(long coins)
        {
            if (coins <= 0)
                return;
            Open();
            CommonTip.ShowCoins(coins);
        }
    }

    private static void Open() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/OfflineRewardDialog"]);

    // The coins stay paid; the offer of more comes back.
    Action? IOwedScreen.OnTornAway() => isAnswered ? null : Open;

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
        isAnswered = true;
        // No free diamonds are offered here.
        if (DiamondPrice.CheckWithoutOffer(Player.OfflineDoubleRewardCost))
            Player.DiamondGetOfflineReward(OnPaid);
    }

    public void BtnAds()
    {
        // A video pays even if a switch has closed the dialog meanwhile.
        isAnswered = true;
        RewardedVideo.Play("离线收益三倍", () => Player.AdsGetOfflineReward(OnPaid));
    }

    private void OnPaid(long coins)
    {
        CommonTip.ShowCoins(coins);
        CloseScreen();
    }
}
