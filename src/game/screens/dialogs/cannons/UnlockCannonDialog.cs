namespace UI;

/// <summary>Announces a new highest cannon level, while the game stands still.</summary>
public sealed class UnlockCannonDialog : UIBehaviour, IFrameStep, IOwedScreen
{
    public required Text txtCannonName;
    public required Text txtNormalReward;
    public required Text txtAdsReward;
    public required Slider sliRate;
    public required Slider sliATK;

    private CannonData data = null!;

    // Once the player has chosen the video, the news has been seen.
    private bool isAnswered;

    public static void Show(CannonData data) =>
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/UnlockCannonDialog"], data);

    public void OnUIShowArgs(CannonData data)
    {
        this.data = data;
        txtCannonName.Value = LString.UI_SELLCANNONDIALOG_ONUISHOWARGS.ToLocalized(data.Level);
        txtNormalReward.Value = $"+{data.UnLockReward}";
        txtAdsReward.Value = $"+{2 * data.UnLockReward}";
        sliRate.Value = sliATK.Value = (float)data.Level / Client.Ins.Cannon.MaxCannonLevel;
    }

    /// <summary>The unlock itself has paid the plain reward.</summary>
    public void BtnGet() => CloseScreen();

    public void BtnAdsGet()
    {
        // A video pays even if a switch has closed the dialog meanwhile.
        isAnswered = true;
        RewardedVideo.Play(
            "解锁炮塔奖励",
            () =>
            {
                Client.Ins.Player.GetDiamond(data.UnLockReward);
                CloseScreen();
            }
        );
    }

    // The reward stays paid; only the news comes back, with the level's row as the tables have it then.
    Action? IOwedScreen.OnTornAway()
    {
        var level = data.Level;
        return isAnswered ? null : () => Show(Client.Ins.Cannon.GetCannonData(level)!);
    }

    protected override void OnEnable() => Clock.Scale = 0;

    protected override void OnDisable() => Clock.Scale = 1;

    // Closing a dialog above this one, such as the next level's, sets time going.
    void IFrameStep.OnFrame() => Clock.Scale = 0;
}
