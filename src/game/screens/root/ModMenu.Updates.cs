namespace UI;

// When the game looks for updates, and what it does about them. It never asks the player.
public sealed partial class ModMenu : IUpdateListener, IPauseStep
{
    /// <summary>For how many seconds a check that has passed holds good.</summary>
    private const long CheckInterval = 3 * 60 * 60;

    private long passUpdateTime;
    private PatchState hasPatch;

    private enum PatchState
    {
        None,
        Downloading,
        Verified,
    }

    public void CheckUpdateIfNeed()
    {
        var client = Client.Ins;
        if (
            client.Config.CheckUpdateURL is not { } url
            || SystemModule.NowTimeStamp - passUpdateTime <= CheckInterval
            // A second cycle would fetch the same files again, and could restart the game under the first.
            || UpdateManager.Ins.IsBusy
        )
            return;
        var identity = new JObject
        {
            ["appId"] = Defines.ZELK_CENTER_APPID,
            ["pkgType"] = client.Native.GetPkgType(),
            ["udid"] = client.Native.GetDeviceID(),
        };
        UpdateManager.Ins.CheckUpdate(url, identity, this);
    }

    public void RestartIfUpdate()
    {
        if (hasPatch != PatchState.Verified)
            return;
        hasPatch = PatchState.None;
        Client.Ins.RestartGame();
    }

    void IPauseStep.OnResume()
    {
        if (passUpdateTime != 0 && Client.IsInited)
            CheckUpdateIfNeed();
    }

    void IUpdateListener.OnPassUpdate()
    {
        passUpdateTime = SystemModule.NowTimeStamp;
        if (hasPatch == PatchState.Downloading)
            hasPatch = PatchState.Verified;
        RestartIfUpdate();
    }

    void IUpdateListener.OnFindMainUpdate(string info) => UpdateManager.Ins.GoToMainUpdate();

    void IUpdateListener.OnFindPatchUpdate(string? info, float size)
    {
        Log.Info($"Find patch: {info}, {size}");
        hasPatch = PatchState.Downloading;
        UpdateManager.Ins.GotoPatchUpdate();
    }

    void IUpdateListener.OnError(string error) => Log.Error("热更新出错: " + error);
}
