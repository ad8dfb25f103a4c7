using RIdezuv.UI;

namespace UI;

/// <summary>Lists the challenge stages, with how many are won and how many tries are left today.</summary>
public sealed class ChooseSecretDialog : SingleUiBehaviour<ChooseSecretDialog>, IFrameStep
{
    private Watched<int> shownTries;

    public required SimpleScroller SimpleScroller { get; init; }
    public required Text txtProgress { get; init; }
    public required Text txtTimes { get; init; }
    public required Slider sliProgress { get; init; }

    private static SecretModule Stages => Client.Ins.Secret;

    public static void Show()
    {
        ToturialDialog.Close();
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/ChooseSecretDialog"]);
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        ShowTries();
        var passed = Stages.GetPassCount();
        txtProgress.Value = LString.UI_CHOOSESECRETDIALOG_ONUISHOW.ToLocalized(passed, Stages.MaxLv);
        sliProgress.Value = (float)passed / Stages.MaxLv;
        InitPanel();
    }

    public void InitPanel()
    {
        Stages.RefreshInfo();
        SimpleScroller.SetDatas(Stages.SecretPointInfoDic.Values.ToList());
    }

    // A merge just before the list opened may unlock a level while the list is up, under the news of it.
    protected override void OnEnable() => CannonModule.EventOnUnlockCannon.Register(OnUnlockCannon);

    protected override void OnDisable() => CannonModule.EventOnUnlockCannon.Remove(OnUnlockCannon);

    private void OnUnlockCannon(ClientEvent raised, object[] args) => InitPanel();

    void IFrameStep.OnFrame() => ShowTries();

    private void ShowTries()
    {
        // Midnight refills them, also while the list is open.
        Client.Ins.Game.isTomorrow();
        if (shownTries.ChangesTo(Stages.FreeChallengeNum))
            txtTimes.Value = $"{Stages.FreeChallengeNum}/{Stages.DayFreeChallengeNum}";
    }
}
