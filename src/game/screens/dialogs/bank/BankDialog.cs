/*
 * Mirrors the bank module's stored coins and current row onto two texts and a slider, on enabling
 * and then whenever either changes. Both buttons end in the bank's GetBankCoin, the video one only
 * from the video's callback, and hand it Spawn, which sends scattered coins flying to the coin
 * counter.
 */
namespace UI;

/// <summary>Shows what field clears have put aside, and pays it out for diamonds or a video.</summary>
public sealed class BankDialog : UIBehaviour, IFrameStep
{
    private const float FlightSeconds = 1.5f;

    public required Text txtCoinNum;
    public required Text txtCost;
    public required Slider sliCoin;

    private Watched<(double Coins, int Row)> shown;

    private static BankModule Bank => Client.Ins.Bank;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/BankDialog"]);

    public void OnFrame()
    {
        // The row's ID is watched beside the coins, because the cost and the slider's maximum come
        // from the row and would otherwise go stale when only the row changes.
        if (!shown.ChangesTo((Bank.BankCoinNum, Bank.Data.ID)))
            return;
        txtCoinNum.Value = CommonUtility.FormatBigNum(Bank.BankCoinNum);
        txtCost.Value = $"x{Bank.Data.CostDiamond}";
        sliCoin.Value = (float)(Bank.BankCoinNum / Bank.Data.MaxCoin);
    }

    public void BtnCostGetCoin() => Bank.GetBankCoin(isUseDiamond: true, Spawn);

    public void BtnAdsGetCoin() =>
        RewardedVideo.Play("银行取出", () => Bank.GetBankCoin(isUseDiamond: false, Spawn));

    protected override void OnEnable() => OnFrame();

    private void Spawn()
    {
        // A video can outlast the dialog.
        if (!this.Exists() || CoinPos.Ins is not { } counters)
            return;
        for (var left = Dice.Int(5, 10); left > 0; left--)
        {
            var coin = FiveCoinEff.ScatterCoin(Transform, lowest: -500);
            Tween
                .Move(coin, counters.trsCoin.Position, FlightSeconds)
                .Unscaled()
                .WhenDone(coin.Object.Destroy);
        }
    }
}
