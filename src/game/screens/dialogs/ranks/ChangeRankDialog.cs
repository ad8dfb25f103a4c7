/*
 * Compares the player's attack with what the next rank recommends, and moves the rank up or down.
 * OnEnable works out the next rank and fills the texts. Going up is decided at once by
 * Player.IsUpgradeRank, while going down is checked both before the video and again in its
 * callback.
 */
namespace UI;

/// <summary>Raises the rank once its kills are made, with no boss to beat, or lowers it for a video.</summary>
public sealed class ChangeRankDialog : SingleUiBehaviour<ChangeRankDialog>
{
    public static readonly ClientEvent EventShowChangeRankDialog = new();

    public required Text txtCurrentATK;
    public required Text txtRecommendATK;
    public required Image imgUpRankBtn;

    /// <summary>
    /// Set by OnEnable, so it must not be read before the dialog has been enabled.
    /// </summary>
    public RankData nextRankData { get; private set; } = null!;

    private static PlayerModule Player => Client.Ins.Player;

    public static void Show()
    {
        ToturialDialog.Close();
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/ChangeRankDialog"]);
        EventShowChangeRankDialog.Trigger();
    }

    public void BtnUpRank()
    {
        // Everything closes before the check, so a refusal also leaves the player without either
        // dialog, with just the tip.
        ToturialDialog.Close();
        CloseScreen();
        CareerDialog.Ins?.CloseScreen();
        if (!Player.IsUpgradeRank(isUpOrDown: true))
        {
            CommonTip.Show(LString.UI_CHANGERANKDIALOG_BTNUPRANK_1.ToLocalized());
            return;
        }
        Player.UpgradeRank(isUp: true);
        CommonTip.Show(LString.UI_CHANGERANKDIALOG_BTNUPRANK.ToLocalized());
        // RankRewardDialog reads the current rank as the one reached, so it may open only after
        // UpgradeRank.
        if (!Player.IsAlreadyGetReward)
            RankRewardDialog.Show();
    }

    public void BtnDownRank()
    {
        CloseScreen();
        // Checked first, so that no video is played for a rank that cannot be lowered.
        if (CheckLowerRank())
            RewardedVideo.Play("降低段位", LowerRank);
    }

    protected override void OnEnable()
    {
        // At the top the next rank is the present one: with a highest cannon level of 50 and rank
        // 50, the smaller of 50 and 51 is 50. A missing row falls back to the current rank too.
        var next = Math.Min(Client.Ins.Cannon.MaxCannonLevel, Player.CurrentRank.Rank + 1);
        nextRankData = Player.GetRankData(next) ?? Player.CurrentRank;
        imgUpRankBtn.SetGreyMaterailAll(!Player.IsUpgradeRank(isUpOrDown: true));
        txtCurrentATK.Value = CommonUtility.FormatBigNum(Player.CurrentATK);
        var colour = nextRankData.RecommendATK <= Player.CurrentATK ? "#00A600" : "red";
        txtRecommendATK.Value =
            $"<color={colour}>{CommonUtility.FormatBigNum(nextRankData.RecommendATK)}</color>";
    }

    private static bool CheckLowerRank()
    {
        if (Player.IsUpgradeRank(isUpOrDown: false))
            return true;
        CommonTip.Show(LString.UI_CHANGERANKDIALOG_BTNDOWNRANK.ToLocalized());
        return false;
    }

    private static void LowerRank()
    {
        // An earlier video may have ended meanwhile.
        if (!CheckLowerRank())
            return;
        Player.UpgradeRank(isUp: false);
        CommonTip.Show(LString.UI_CHANGERANKDIALOG_BTNDOWNRANK_1.ToLocalized());
    }
}
