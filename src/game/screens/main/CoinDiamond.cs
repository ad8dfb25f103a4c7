namespace UI;

/// <summary>The two counters of the top bar.</summary>
public sealed class CoinDiamond : Component, IFrameStep
{
    private Watched<double> shownCoins;
    private Watched<double> shownDiamonds;

    public required Text txtCoin { get; init; }
    public required Text txtDiamond { get; init; }

    public void OnFrame()
    {
        if (!Client.IsInited)
            return;
        Show(txtCoin, Client.Ins.Player.Coin, ref shownCoins);
        Show(txtDiamond, Client.Ins.Player.Diamond, ref shownDiamonds);
    }

    // A counter must not spend its first frame on the template's text.
    protected override void OnEnable() => OnFrame();

    private static void Show(Text counter, double total, ref Watched<double> shown)
    {
        if (shown.ChangesTo(total))
            counter.Value = CommonUtility.FormatBigNum(total);
    }
}
