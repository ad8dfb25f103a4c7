namespace UI;

// The quick-buy button, and the free-coins button that takes its place while the coins are short.
public sealed partial class MainBoard
{
    private const int FewestBuysToOffer = 14;
    private const int MostBuysToOffer = 38;

    /// <summary>Quick buys since the last offer of a better cannon.</summary>
    private int buyTimes;

    /// <summary>After that many, the next press brings the offer.</summary>
    private int randomNum;

    private Watched<(int Level, double Price)> shownCannon;
    private Watched<double> shownFreeCoins;

    public required SceneObject buyBtn { get; init; }
    public required Text txtBuyLevel { get; init; }
    public required Text txtBuyCost { get; init; }
    public required SceneObject buyBtnByAds { get; init; }
    public required Text buyBtnByAdsTXT { get; init; }

    /// <summary>How far the coins reach towards the price.</summary>
    public required Slider slider { get; init; }

    private static int BuyLevel => Client.Ins.Cannon.UnlockMaxCannonData.BuyCannonLv;
    private static double Price => Client.Ins.Shop.GetCannonPrice(BuyLevel);
    private static bool IsForSale => Client.Ins.Cannon.GetCannonData(BuyLevel) is not null;

    public void BtnBuyCannon()
    {
        var bench = RestingBaseManager.Ins;
        if (buyTimes == randomNum && Player.Coin >= Price && bench.GetEmptyRestBase() is not null)
        {
            UpCannonLvDialog.Show(UpCannonLv);
            PlanOffer();
            buyTimes = 0;
        }
        else if (bench.SpawnCannon(BuyLevel, isAdsUpLv: false) is not null)
        {
            buyTimes++;
            AudioManager.Ins.PlayAudio(AudioManager.Ins.BuyCannon);
        }
        RefreshBuyButton();
    }

    /// <summary>The answer to the offer. Declining it buys the ordinary cannon.</summary>
    public void UpCannonLv(bool IsUP) => RestingBaseManager.Ins.SpawnCannon(BuyLevel, IsUP);

    public void OnBuyCannonByAds() => RewardedVideo.Play(label: null, FreeCoins.Grant);

    public void CheckCoinChange(ClientEvent raised, object[] args) => RefreshBuyButton();

    private void PlanOffer() => randomNum = Dice.Int(FewestBuysToOffer, MostBuysToOffer + 1);

    private void RefreshBuyButton()
    {
        var isShort = IsForSale && Player.Coin < Price;
        buyBtn.Active = !isShort;
        buyBtnByAds.Active = isShort;
        if (!isShort)
            return;
        slider.Value = (float)(Player.Coin / Price);
        if (shownFreeCoins.ChangesTo(FreeCoins.Offer))
            buyBtnByAdsTXT.Value = "+" + CommonUtility.FormatBigNum(FreeCoins.Offer);
    }

    private void ShowPrice()
    {
        if (!IsForSale || !shownCannon.ChangesTo((BuyLevel, Price)))
            return;
        txtBuyLevel.Value = LString.UI_MAINBOARD_UPDATEBUYPRICE.ToLocalized(BuyLevel);
        txtBuyCost.Value = CommonUtility.FormatBigNum(Price);
    }
}
