namespace UI;

/// <summary>Tells what was earned while the player was away, and offers more of it.</summary>
public sealed class OfflineRewardDialog : UIBehaviour, IOwedScreen
{
    private const long ShortestAbsence = 30;

    public required Text txtCoin;
    public required Text txtDiamondCost;

    // Once the player has been paid more, by diamonds, or has chosen the video, the dialog has been seen.
    private bool isAnswered;

    // What was paid on opening, which the offer doubles or triples. A restart's new game has paid nothing.
    private long reward;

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
            Open(coins);
            CommonTip.ShowCoins(coins);
        }
    }

    private static void Open(long coins) =>
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/OfflineRewardDialog"], coins);

    // The coins stay paid; the offer of more comes back, for as much as they were.
    Action? IOwedScreen.OnTornAway()
    {
        var coins = reward;
        return isAnswered ? null : () => Open(coins);
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        txtDiamondCost.Value = $"x{Player.OfflineDoubleRewardCost}";
        Client.Ins.Sign.isOfflineRewardDialogShow = true;
    }

    public void OnUIShowArgs(long coins)
    {
        reward = coins;
        txtCoin.Value = $"+{CommonUtility.FormatBigNum(coins)}";
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        Client.Ins.Sign.isOfflineRewardDialogShow = false;
    }

    public void BtnDiamond()
    {
        // No free diamonds are offered here. A refusal leaves the offer open, also across a switch.
        if (!DiamondPrice.CheckWithoutOffer(Player.OfflineDoubleRewardCost))
            return;
        isAnswered = true;
        Player.DiamondGetOfflineReward(reward, OnPaid);
    }

    public void BtnAds()
    {
        // A video pays even if a switch has closed the dialog meanwhile.
        isAnswered = true;
        var coins = reward;
        RewardedVideo.Play("离线收益三倍", () => Player.AdsGetOfflineReward(coins, OnPaid));
    }

    private void OnPaid(long coins)
    {
        CommonTip.ShowCoins(coins);
        CloseScreen();
    }
}
