namespace GameClient;

/// <summary>An advert between two screens. Whether one is really shown is up to the host.</summary>
public static class Interstitial
{
    /// <param name="placement">The name of the screen that asks.</param>
    public static void Show(string placement) =>
        Client.Ins.Ads.ShowInter(
            placement,
            _ => AudioManager.Ins.VideoPlayStart(),
            _ => AudioManager.Ins.VideoPlayCancel()
        );
}
