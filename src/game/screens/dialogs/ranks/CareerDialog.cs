/*
 * Keeps the player's coins, diamonds, rank, buffs and boss progress on view. OnFrame sets the
 * slider each time and rewrites the texts only when one of two watched groups changes, the wallet
 * or the standing. The buttons lead on to the rank and diamond dialogs.
 */
namespace UI;

/// <summary>Shows how far the player has come, while the game goes on behind it.</summary>
public sealed class CareerDialog : SingleUiBehaviour<CareerDialog>, IFrameStep
{
    public static readonly ClientEvent EventShowCareerDialog = new();

    public required Text txtCoin;
    public required Text txtDiamond;
    public required Text txtATK;
    public required Text txtRankName;
    public required Text txtATKBuff;
    public required Text txtBuyBuff;
    public required Image imgRank;
    public required Slider sliExp;

    private Watched<(double Coins, int Diamonds)> wallet;
    private Watched<(int Rank, float Attack, float Discount)> standing;

    public static void Show()
    {
        // The tutorial's dialog is closed before this one opens, and the event comes after the
        // overlay call, so listeners hear of a dialog already asked for.
        ToturialDialog.Close();
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/CareerDialog"]);
        EventShowCareerDialog.Trigger();
        Interstitial.Show(nameof(CareerDialog));
    }

    public void BtnChangeRank() => ChangeRankDialog.Show();

    public void BtnAddDiamond() => AdsDiamondDialog.Show();

    protected override void OnEnable()
    {
        // Attack is not among the watched values, so its text is set here, on each enabling.
        txtATK.Value = PlayerTexts.Attack(Client.Ins.Player.CurrentATK);
        OnFrame();
    }

    public void OnFrame()
    {
        var (player, game) = (Client.Ins.Player, Client.Ins.Game);
        var rank = player.CurrentRank;
        sliExp.Value = player.BossProgress;
        if (wallet.ChangesTo((player.Coin, player.Diamond)))
        {
            txtCoin.Value = CommonUtility.FormatBigNum(player.Coin);
            txtDiamond.Value = CommonUtility.FormatBigNum(player.Diamond);
        }
        // ChangeRankDialog leaves this dialog open when it lowers the rank, and the new rank
        // reaches the screen through this check.
        if (standing.ChangesTo((rank.Rank, game.ATKBuff, game.BuyBuff)))
        {
            imgRank.Sprite = RankIcons.Of(rank.RankIcon);
            txtRankName.Value = rank.RankName;
            txtATKBuff.Value = BuffText.Attack(game.ATKBuff);
            txtBuyBuff.Value = BuffText.Discount(game.BuyBuff);
        }
    }
}
