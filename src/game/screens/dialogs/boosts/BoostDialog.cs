namespace UI;

/// <summary>Shows how long a boost has left, and sells more of it for diamonds or a video.</summary>
public abstract class BoostDialog : UIBehaviour, IFrameStep
{
    public required Text txtTime;
    public required Text txtDiamondCost;
    public required Slider sliTime;

    private Watched<(int Seconds, int Cost)> shown;

    protected static int Cost => Client.Ins.Cannon.UnlockMaxCannonData.BonusCost;

    protected abstract float TimeLeft { get; }
    protected abstract float TimeLimit { get; }

    /// <summary>The video button's name in the analytics.</summary>
    protected abstract string VideoLabel { get; }

    public void OnFrame()
    {
        sliTime.Value = TimeLeft / TimeLimit;
        if (!shown.ChangesTo(((int)TimeLeft, Cost)))
            return;
        txtTime.Value = TimeUtil.GetSimpleFormatTime(TimeLeft);
        txtDiamondCost.Value = $"x{Cost}";
    }

    public void BtnPayDiamond()
    {
        if (CheckPrice())
            AddTime(forDiamonds: true);
    }

    // On the root, because the video can outlast the dialog.
    public void BtnAdsFree() => RewardedVideo.Play(VideoLabel, () => Client.Ins.Run(OnVideoAddTime()));

    protected abstract void AddTime(bool forDiamonds);

    /// <summary>Whether the player can pay. One who cannot is shown where to get diamonds.</summary>
    protected abstract bool CheckPrice();

    protected override void OnEnable() => OnFrame();

    private IEnumerator<Wait> OnVideoAddTime()
    {
        yield return Wait.EndOfFrame;
        AddTime(forDiamonds: false);
    }
}
