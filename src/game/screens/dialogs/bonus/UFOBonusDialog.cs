namespace UI;

public sealed class UFOBonusDialog : BonusOffer
{
    public required Text txtBonus;
    public required Image imgBouns_1;
    public required Image imgBouns_2;
    public required Image imgBouns_3;

    public static void Show(UFOBonus ufoBonus, Action<bool>? action) =>
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/UFOBonusDialog"], ufoBonus, action);

    private UFOBonus bonus;

    public void OnUIShowArgs(UFOBonus ufoBonus, Action<bool>? action)
    {
        Offer(action);
        bonus = ufoBonus;
        var (name, picture) = ufoBonus switch
        {
            UFOBonus.FourCannon => (LString.UI_LuckyTurnDialog_2, imgBouns_1),
            UFOBonus.DoubleSpeed => (LString.UI_LuckyTurnDialog_1, imgBouns_2),
            UFOBonus.FiveCoin => (LString.UI_LuckyTurnDialog_3, imgBouns_3),
            _ => throw new ArgumentOutOfRangeException(nameof(ufoBonus), ufoBonus, "There is no such bonus."),
        };
        txtBonus.Value = name.ToLocalized();
        picture.Object.Active = true;
    }

    // The layer runs the routine, because the dialog may have gone by the end of the video.
    public void BtnAdsGepufotBonus()
    {
        // As for diamonds, the bonus is refused before the player has given anything for it.
        if (UFO.IsRoomFor(bonus))
            RewardedVideo.Play("UFO奖励", () => ModMenu.Ins.Run(OnVideoAddTime()));
        else
            CloseScreen();
    }

    private IEnumerator<Wait> OnVideoAddTime()
    {
        yield return Wait.EndOfFrame;
        Answer(isCost: false);
    }
}
