namespace UI;

/// <summary>How a challenge stage ended. A win, which is paid already, offers more diamonds; a loss, another try.</summary>
public sealed class SecretEndDialog : SingleUiBehaviour<SecretEndDialog>
{
    /// <summary>A video pays the stage's diamonds this many times again.</summary>
    private const int VideoRewards = 3;

    private SecretPointData stage = null!;
    private bool isVideoPaid;

    public required Text txtDiamond { get; init; }
    public required SceneObject goWin { get; init; }
    public required SceneObject goLose { get; init; }
    public required SceneObject goWinInfo { get; init; }
    public required SceneObject goLoseInfo { get; init; }

    public static void Show(bool isWin) => ModMenu.Ins.Overlay(["UI/Menu/SecretEndDialog"], isWin);

    public void OnUIShowArgs(bool isWin)
    {
        stage = Client.Ins.Secret.GetCurrentPointInfo()!.Data;
        goWin.Active = goWinInfo.Active = isWin;
        goLose.Active = goLoseInfo.Active = !isWin;
        txtDiamond.Value = $"+{stage.RewardDiamond}";
    }

    public void BtnOk() => SceneSwitch.To(GameMode.Normal, MainBoard.Show);

    public void BtnWinAdsDouble() => RewardedVideo.Play("秘境奖励4倍", PayVideo);

    public void BtnLoseAgain()
    {
        if (StageEntry.HasTry)
            StageEntry.Enter(stage.Level);
        else
            StageEntry.OfferVideo(Ads);
    }

    public void Ads() => StageEntry.EarnTry(then: OnVideoPlayFinish2);

    // A video can end after the player has left. They keep what it earned, and stay where they are.
    private void PayVideo()
    {
        if (isVideoPaid)
            return;
        isVideoPaid = true;
        Client.Ins.Player.GetDiamond(VideoRewards * stage.RewardDiamond);
        if (this.Exists())
            BtnOk();
    }

    private void OnVideoPlayFinish2()
    {
        if (this.Exists())
            StageEntry.Enter(stage.Level);
    }
}
