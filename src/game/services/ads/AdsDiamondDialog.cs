namespace UI;

/// <summary>Gives diamonds for a video, a few times a day.</summary>
public sealed class AdsDiamondDialog : UIBehaviour, IFrameStep
{
    public required Text txtDiamond;
    public required Text txtWatchTimes;
    public required Text nextTimeText;

    private static DailyGiftModule Gift => Client.Ins.DailyGift;
    private static int ViewsToday => DailyGiftModule.MaxFreeNum - Gift.FreeNum;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/AdsDiamondDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        nextTimeText.Value = $"+{Gift.DiamondGet(ViewsToday + 1)}";
    }

    public void OnUIShowArgs()
    {
        txtDiamond.Value = $"+{Gift.DiamondGet(ViewsToday)}";
        ShowViewsLeft();
        OnFrame();
    }

    public void OnFrame()
    {
        if (!Client.Ins.Game.isTomorrow())
            return;
        Gift.FreeNum = DailyGiftModule.MaxFreeNum;
        ShowViewsLeft();
    }

    public void BtnAds()
    {
        if (Gift.FreeNum < 1)
            CommonTip.Show(LString.UI_ADSDIAMONDDIALOG_BTNADS.ToLocalized());
        else
            RewardedVideo.Play("免费获得", OnVideoPlayFinish);
    }

    private void OnVideoPlayFinish()
    {
        Client.Ins.Player.GetDiamondWithTip(Gift.DiamondGet(ViewsToday));
        Gift.FreeNum--;
        CloseScreen();
    }

    private void ShowViewsLeft() => txtWatchTimes.Value = $"{Gift.FreeNum}/{DailyGiftModule.MaxFreeNum}";
}
