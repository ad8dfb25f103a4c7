namespace UI;

/// <summary>Gives most of a cannon's price for a video.</summary>
public sealed class AdsCoinDialog : UIBehaviour
{
    public required Text getMoneyNum;

    /// <summary>The coins last paid.</summary>
    public double RewardCoin { get; private set; }

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/AdsCoinDialog"]);

    public void BtnAds() => RewardedVideo.Play(label: null, OnVideoPlayFinish);

    protected override void OnEnable()
    {
        Client.Ins.Ads.ShowBanner();
        getMoneyNum.Value = $"+{CommonUtility.FormatBigNum(FreeCoins.Offer)}";
    }

    protected override void OnDisable()
    {
        // At quit the root may have gone first.
        if (Client.IsInited)
            Client.Ins.Ads.HideBanner();
    }

    private void OnVideoPlayFinish()
    {
        RewardCoin = FreeCoins.Offer;
        FreeCoins.Grant();
        CloseScreen();
    }
}
