namespace GameClient;

/// <summary>Shows the host's adverts, and counts the rewarded videos that the player asks for.</summary>
public sealed partial class AdsModule : BaseModule
{
    /// <summary>When a video was last asked for; 0 for never.</summary>
    public long LastAdsTime { get; private set; }

    /// <summary>The videos asked for since the last daily report.</summary>
    public int TodayAdsClickTimes { get; private set; }

    private static NativeModule Native => Client.Ins.Native;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        var saved = json[ToJsonKey()].OptObject();
        LastAdsTime = saved[nameof(LastAdsTime)].TakeStamp(0);
        TodayAdsClickTimes = saved[nameof(TodayAdsClickTimes)].TakeCount(0);
        if (LastAdsTime > 0 && LastAdsTime < SystemModule.TodayStart)
        {
            StatEvent.每日观看.Trigger($"观看{TodayAdsClickTimes}次", 1);
            TodayAdsClickTimes = 0;
        }
        cb();
        Native.InitAds();
    }

    public string ToJsonKey() => "AdsModule";

    public JObject ToJsonValue()
    {
        var section = new JObject();
        if (LastAdsTime > 0)
            section[nameof(LastAdsTime)] = LastAdsTime;
        if (TodayAdsClickTimes > 0)
            section[nameof(TodayAdsClickTimes)] = TodayAdsClickTimes;
        return section;
    }

    public bool IsVideoReady(string placement = "") => Native.IsVideoAdsReady(placement);

    public void ShowVideo(string placement, Action<JObject?>? start, Action<JObject?>? finish)
    {
        LastAdsTime = SystemModule.NowTimeStamp;
        TodayAdsClickTimes++;
        Native.ShowVideoAds(placement, start, finish);
    }

    public void ShowInter(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Native.ShowInterAds(placement, start, finish);

    public void ShowBanner(string placement = "") => Native.ShowBannerAds(placement);

    public void HideBanner() => Native.HideBannerAds();

    public void ShowNative(AnchoredRect? rect, Camera? camera, string placement)
    {
        if (rect is null)
            Log.Error("[AdModule]:ShowNative Rect is NULL");
        else
            Native.ShowNativeAds(placement, GetCornerInfo(rect, camera));
    }

    public void HideNative() => Native.HideNativeAds();

    public void ShowFloat(AnchoredRect? rect, Camera? camera, string placement)
    {
        if (rect is null)
            Log.Error("[AdModule]:ShowFloat Rect is NULL");
        else
            Native.ShowFloatAds(placement, GetCornerInfo(rect, camera));
    }

    public void HideFloat() => Native.HideFloatAds();

    /// <summary>"left|top|width|height" in fractions of the screen, measured from its top left.</summary>
    public static string GetCornerInfo(AnchoredRect rect, Camera? camera)
    {
        var topLeft = OnScreen(rect.Area.Min.X, rect.Area.Max.Y);
        var bottomRight = OnScreen(rect.Area.Max.X, rect.Area.Min.Y);
        return $"{topLeft.X}|{1 - topLeft.Y}|{bottomRight.X - topLeft.X}|{topLeft.Y - bottomRight.Y}";

        Vector2 OnScreen(float x, float y)
        {
            var corner = rect.PointToWorld(new(x, y, 0));
            return (camera?.ToScreen(corner) ?? corner).AsVector2() / Screen.Size;
        }
    }
}
