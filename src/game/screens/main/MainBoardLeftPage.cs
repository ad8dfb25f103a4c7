/*
 * Opens and closes the drawer and keeps its entries up to date. Slide changes isOpen at once and
 * lets a tween move the rectangle after it, so the state runs ahead of the picture by up to half a
 * second. OnFrame handles the escape key, the entries that depend on the configuration and the
 * gift count. OnEnable binds the red points and then calls OnFrame, so the first picture is
 * already right.
 */
namespace GameClient;

/// <summary>The drawer of the main board, with the daily rewards and the settings.</summary>
public sealed class MainBoardLeftPage : Component, IFrameStep
{
    private const float SlideSeconds = 0.5f;

    private Watched<int> shownGifts;

    public bool isOpen { get; private set; }

    public required AnchoredRect rect { get; init; }

    /// <summary>Where it stands when open.</summary>
    public required AnchoredRect traTarget { get; init; }

    /// <summary>Where it stands when closed.</summary>
    public required AnchoredRect traFrom { get; init; }

    public required CommonRedPoint redPoint { get; init; }
    public required CommonRedPoint redPointSign { get; init; }
    public required CommonRedPoint redPointTurn { get; init; }
    public required CommonRedPoint redPointGift { get; init; }
    public required SceneObject goRedeem { get; init; }
    public required SceneObject goClose { get; init; }
    public required Text diamondTimesText { get; init; }
    public required SceneObject FaceBook { get; init; }

    /// <summary>
    /// The same button closes the drawer when it is open.
    /// </summary>
    public void BtnOpen() => Slide(open: !isOpen);

    public void BtnClose()
    {
        if (isOpen)
            Slide(open: false);
    }

    public void BtnSignIn() => DailySignDialog.Show();

    public void BtnTurntable() => LuckyTurnDialog.Show();

    public void BtnBank() => BankDialog.Show();

    public void OnDailyGiftBtnClick() => AdsDiamondDialog.Show();

    public void BtnRedeemCode() => RedeemCodeDialog.Show();

    public void BtnSetting() => SettingDialog.Show();

    public void OnFaceBookBtnClick() => SocialLink.Connect(FaceBook.Get<Button>());

    /// <summary>
    /// The escape press is asked for last, so it is not taken here while the drawer is closed or a
    /// dialog is open.
    /// </summary>
    public void OnFrame()
    {
        // A dialog that was opened from the drawer closes first.
        if (isOpen && !ModMenu.Ins.IsDialogOpen && MenuBackBtn.TakeEscape())
            BtnClose();

        var client = Client.Ins;
        // The game service may switch these long after start-up.
        goRedeem.Active = client.Config.SupportCDKey;
        FaceBook.Active = client.Config.SupportSNS;

        client.DailyGift.CheckNotify_Gift();
        var gifts = client.DailyGift.FreeNum;
        // The text is built only when the count changes, not in each frame.
        if (shownGifts.ChangesTo(gifts))
            diamondTimesText.Value = $"{gifts}/{DailyGiftModule.MaxFreeNum}";
    }

    protected override void OnEnable()
    {
        var client = Client.Ins;
        redPoint.SetData(client.System.MainLeftNotifyMark);
        redPointSign.SetData(client.Sign.NotifyMark);
        redPointTurn.SetData(client.LuckyTurn.NotifyMark);
        redPointGift.SetData(client.DailyGift.NotifyMark_Gift);
        OnFrame();
    }

    private void Slide(bool open)
    {
        goClose.Active = isOpen = open;
        // Only X moves, so the two marker rectangles may differ in height without effect.
        Tween.SlideX(rect, (open ? traTarget : traFrom).LocalPosition.X, SlideSeconds);
    }
}
