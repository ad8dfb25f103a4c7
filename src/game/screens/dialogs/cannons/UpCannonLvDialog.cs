/*
 * Sets the level the buy button gives beside one that is AdvertLevels higher, and passes the
 * player's choice to the asker. Show hands the callback through the overlay to OnUIShowArgs, which
 * keeps it and fills both sides. BtnAds answers true from the video's callback, while BtnClose
 * answers false at once.
 */
namespace UI;

/// <summary>Offers a better cannon than the buy button's for a video. The answer is true once that is watched.</summary>
public sealed class UpCannonLvDialog : UIBehaviour
{
    public required Text txtBeforeName;
    public required Text txtAfterName;
    public required Image imgBefore;
    public required Image imgAfter;

    private Action<bool>? action;

    public static void Show(Action<bool>? action) =>
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/UpCannonLvDialog"], [action]);

    public void OnUIShowArgs(Action<bool>? action)
    {
        this.action = action;
        var usual = Client.Ins.Cannon.UnlockMaxCannonData.BuyCannonLv;
        var better = usual + RestingBaseManager.AdvertLevels;
        txtBeforeName.Value = $"{usual}";
        txtAfterName.Value = $"{better}";
        imgBefore.Sprite = CannonIcons.Of(usual);
        imgAfter.Sprite = CannonIcons.Of(better);
    }

    public void BtnAds() => RewardedVideo.Play("免费升级炮塔", () => Answer(true));

    public void BtnClose() => Answer(false);

    private void Answer(bool isBetter)
    {
        // The asker is told first, so its callback runs before the dialog closes.
        action?.Invoke(isBetter);
        CloseScreen();
    }
}
