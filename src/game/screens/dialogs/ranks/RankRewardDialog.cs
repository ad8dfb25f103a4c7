namespace UI;

/// <summary>Celebrates a rank reached for the first time. Its diamonds are paid already; a video pays them again.</summary>
public sealed class RankRewardDialog : UIBehaviour, IOwedScreen
{
    public required Text txtCurRankName;
    public required Text txtATKBuff;
    public required Text txtDiamond;
    public required Text txtBeforeRank;
    public required Text txtAfterRank;
    public required Image imgBeforeRank;
    public required Image imgAfterRank;

    // Once the player has chosen the video, the dialog has been seen.
    private bool isAnswered;

    private static PlayerModule Player => Client.Ins.Player;

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/RankRewardDialog"]);

    public void BtnGet() => CloseScreen();

    public void BtnAds()
    {
        // A video pays even if a switch has closed the dialog meanwhile.
        isAnswered = true;
        RewardedVideo.Play(
            "升段奖励双倍",
            () =>
            {
                Player.GetDiamond(Player.CurrentRank.RewardDiamond);
                CloseScreen();
            }
        );
    }

    // The diamonds stay paid; the news and its offer come back.
    Action? IOwedScreen.OnTornAway() => isAnswered ? null : Show;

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
