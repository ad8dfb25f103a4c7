/*
 * Ties the shared bonus offer to its own overlay; the video's callback answers false, diamonds
 * answer true through BonusOffer.
 */
namespace UI;

public sealed class BigRewardBoxDialog : BonusOffer
{
    public static void Show(Action<bool>? action) =>
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/BigRewardBoxDialog"], [action]);

    public void OnUIShowArgs(Action<bool>? action) => Offer(action);

    public void BtnAdsGetBonus() => RewardedVideo.Play(label: null, () => Answer(isCost: false));
}
