namespace GameClient;

// The house adverts, which exist only in TV mode.
public sealed partial class AdsModule
{
    public TavoAds? TavoAds { get; private set; }

    public TavoAdInfo? TavoAdInfo => TavoAds?.AdInfo;

    public bool IsTavoAdReady => TavoAds is { IsShow: true };

    public void Ready()
    {
        if (!Client.Ins.Config.TVMode)
            return;
        TavoAds = new();
        TavoAds.Init();
    }

    /// <param name="onReward">Gets the outcome of each claim, or false when there is no advert to be had.</param>
    public void ShowTavoAd(Action<bool>? onReward)
    {
        if (TavoAdInfo is { IsRewarded: false })
        {
            TavoAdDialog.Show(onReward);
        }
        else if (TavoAds is not null)
        {
            WaitTip.Show();
            TavoAds.GetAd(OnFetched);
        }

        void OnFetched(bool ok, TavoAdInfo? _, string error)
        {
            WaitTip.Hide();
            if (ok)
            {
                TavoAdDialog.Show(onReward);
                return;
            }
            CommonTip.Show(error);
            onReward?.Invoke(false);
        }
    }

    /// <summary>Fetches the next advert.</summary>
    public void CloseTavoAd() => TavoAds?.GetAd();
}
