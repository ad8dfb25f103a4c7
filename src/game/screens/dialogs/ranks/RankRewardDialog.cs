namespace UI;

/// <summary>Celebrates a rank reached for the first time. Its diamonds are paid already; a video pays them again.</summary>
public sealed class RankRewardDialog : UIBehaviour
{
    public required Text txtCurRankName;
    public required Text txtATKBuff;
    public required Text txtDiamond;
    public required Text txtBeforeRank;
    public required Text txtAfterRank;
    public required Image imgBeforeRank;
    public required Image imgAfterRank;

    private static PlayerModule Player => Client.Ins.Player;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/RankRewardDialog"]);

    public void BtnGet() => CloseScreen();

    public void BtnAds() =>
        RewardedVideo.Play(
            "升段奖励双倍",
            () =>
            {
                Player.GetDiamond(Player.CurrentRank.RewardDiamond);
                CloseScreen();
            }
        );

    public override void OnUIClose()
    {
        if (Client.Ins.Shop.IsFirstBuffDue)
            PlayerModule.EventOnOpenShop.Trigger();
    }

    protected override void OnEnable()
    {
        var reached = Player.CurrentRank;
        var left = Player.GetRankData(reached.Rank - 1) ?? reached;
        txtCurRankName.Value = txtAfterRank.Value = reached.RankName;
        txtBeforeRank.Value = left.RankName;
        imgBeforeRank.Sprite = RankIcons.Of(left.RankIcon);
        imgAfterRank.Sprite = RankIcons.Of(reached.RankIcon);
        txtATKBuff.Value = LString.UI_RANKREWARDDIALOG_ONENABLE.ToLocalized($"{reached.ATKBuff:P2}");
        txtDiamond.Value = $"+ {reached.RewardDiamond}";
    }
}
