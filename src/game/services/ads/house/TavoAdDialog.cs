namespace UI;

/// <summary>Shows the current house advert, and claims its reward.</summary>
public sealed class TavoAdDialog : UIBehaviour
{
    private const float SecondsBeforeBack = 3;

    public required PictureImage img;
    public required PictureImage QRCode;
    public required Button btnBack;
    public required SceneObject goInstall;
    public required SceneObject goView;

    private TavoAdInfo info = null!;
    private Action<bool>? onReward;
    private bool isClaiming;

    /// <param name="onReward">Gets the outcome of each claim.</param>
    public static void Show(Action<bool>? onReward)
    {
        if (Client.Ins.Ads.TavoAdInfo is not null)
            ModMenu.Ins.Overlay(["UI/AlphaBGBlock", "UI/TavoAdDialog"], [onReward]);
    }

    public void OnUIShowArgs(Action<bool>? onReward)
    {
        this.onReward = onReward;
        info = Client.Ins.Ads.TavoAdInfo!;
        info.LoadADTextureAysnc(() =>
        {
            if (!this.Exists())
                return;
            Frame(img, info.ADTexture);
            Frame(QRCode, info.QRCodeTexture);
        });
        goInstall.Active = info.ADType == TavoAdType.Install;
        goView.Active = info.ADType == TavoAdType.View;
        btnBack.Object.Active = false;
        this.After(SecondsBeforeBack, ShowBackBtn);
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        Client.Ins?.Ads.CloseTavoAd();
    }

    public void ShowBackBtn() => btnBack.Object.Active = true;

    public void OnCloseClick() => CloseScreen();

    public void GetReward()
    {
        if (info.IsRewarded)
        {
            CommonTip.Show("奖励已经领取过啦");
        }
        else if (!isClaiming)
        {
            isClaiming = true;
            info.GetReward(OnClaimed);
        }
    }

    /// <summary>Shows the picture as large as the image's place allows, without stretching it.</summary>
    private static void Frame(PictureImage image, Picture? picture)
    {
        image.Picture = picture;
        image.Object.Active = picture is not null;
        if (picture is null)
            return;
        var rect = (AnchoredRect)image.Transform;
        var room = rect.Size / picture.Size;
        rect.Size = picture.Size * Math.Min(room.X, room.Y);
    }

    private void OnClaimed(bool isGranted)
    {
        isClaiming = false;
        if (isGranted && this.Exists())
            CloseScreen();
        onReward?.Invoke(isGranted);
    }
}
