/*
 * Runs the client side of the game service from the frame loop. Init creates the component once
 * and has the session opened or continued; OnFrame then starts uploads, sends heartbeats and
 * stamps the session alive, each on its own timer. An upload takes a batch from the event log,
 * which sets new events aside until OnUploaded ends it. The reply may change the heartbeat
 * interval and the configuration, which are kept in files and read back by the constructor.
 */
namespace GameClient;

/// <summary>Keeps the session with the game service, reports what happens in it, and brings back its configuration.</summary>
public sealed partial class ZelkCenter : Component, IFrameStep, IPauseStep, IQuitStep
{
    /// <summary>The seconds that must lie between the starts of two uploads.</summary>
    public const int LOG_SEND_INTERVAL = 5;

    private const float AliveStampInterval = 5;

    // The first frame finds both of these due.
    private float checkSendLogTimer = 100;
    private float setAliveTimer = 100;
    private float heartbeatTimer;
    /// <summary>
    /// In Unix seconds; starting at zero, it does not hold back the first upload.
    /// </summary>
    private long lastSendLog;
    private bool isReachable;

    private readonly ZelkSession session;
    private readonly ZelkEventLog events;
    /// <summary>
    /// Seconds between heartbeats, set by the server; zero sends none.
    /// </summary>
    private int hbInterval;
    private bool isValid;

    private ZelkCenter()
    {
        // Comes before the reads below, so that they see the files as the upgrade leaves them. The
        // log must also exist before the session that is given it.
        ZelkOldKeys.UpgradeFromOldVersion();
        var param = ZelkFiles.ReadObject(ZelkFiles.Param);
        hbInterval = param["hbInterval"].OptInt(0);
        isValid = param["isValid"].OptBool(false);
        Config = ZelkFiles.ReadObject(ZelkFiles.Config);
        events = new();
        session = new(events);
    }

    void IFrameStep.OnFrame()
    {
        var dt = Clock.UnscaledDelta;
        if (Interval.Elapse(ref checkSendLogTimer, dt, 1))
        {
            // Asking the system is too dear for every frame.
            isReachable = World.Current.Platform.Device.IsOnline;
            // Whole seconds are compared strictly: after an upload at 100, 105 is too early and
            // 106 will do. When SendLogs starts nothing, the time stays and the next check tries
            // again.
            if (isReachable && nowTime - lastSendLog > LOG_SEND_INTERVAL && SendLogs())
                lastSendLog = nowTime;
        }
        // The timer advances only while online with a positive interval, because the earlier
        // conditions short-circuit.
        if (isReachable && hbInterval > 0 && Interval.Elapse(ref heartbeatTimer, dt, hbInterval))
            RequestAPI("Report.Alive", new() { ["sessionId"] = session.ID }, static (_, _, _) => { });
        if (Interval.Elapse(ref setAliveTimer, dt, AliveStampInterval))
            session.StampAlive();
    }

    void IPauseStep.OnPause() => ZelkOldKeys.StampAlive();

    /// <summary>
    /// AppConfig is set by then, since Init stores it before it creates this component.
    /// </summary>
    void IPauseStep.OnResume() => Init(AppConfig!);

    void IQuitStep.OnQuit() => ZelkOldKeys.StampAlive();

    protected override void OnDestroy() => ZelkOldKeys.StampAlive();

    /// <summary>Whether an upload has been started.</summary>
    private bool SendLogs()
    {
        if (events.NextBatch() is not { } batch)
            return false;
        var p = new JObject { ["logs"] = batch.Events, ["time"] = nowTime };
        // Only a batch with an "open" event carries the identity. Without an AppID it returns
        // before BeginUpload, so the batch stays in its file.
        if (batch.OpensSession)
        {
            if (AppConfig is not { AppID.Length: > 0 } app)
            {
                Log.Error("[ZelkCenter] Report failed: AppID is null");
                return false;
            }
            p["appId"] = app.AppID;
            p["pkgType"] = app.PkgType;
            p["pkgVersion"] = app.PkgVersion;
            p["udid"] = app.UDID;
            p["info"] = app.DeviceInfo;
        }
        // Must precede the request, so that events logged meanwhile go to the pending file.
        events.BeginUpload();
        RequestAPI("Report.Upload", p, (netErr, err, ret) => OnUploaded(batch, netErr, err, ret));
        return true;
    }

    private void OnUploaded(ZelkBatch batch, string? netErr, string? err, JToken? ret)
    {
        if (netErr is not null)
            Log.Error("[ZelkCenter] Report failed: " + netErr);
        // A batch that the server has refused would be refused again, and hold up all those behind it.
        if (err is not null)
            Log.Error("[ZelkCenter] Report error: " + err);
        // A refusal leaves netErr null, so the batch is removed; only a network failure keeps it
        // for another try.
        events.EndUpload(delivered: netErr is null ? batch : null);
        if (ret is JObject reply)
            Adopt(reply);
    }

    private void Adopt(JObject reply)
    {
        // A reply without "hbTime" reads as zero and stops the heartbeats. The file is written
        // only on a change.
        if (reply["hbTime"].OptInt(0) is var interval && interval != hbInterval)
        {
            hbInterval = interval;
            SaveParam();
        }
        if (reply["config"] is JObject config)
            ZelkFiles.Write(ZelkFiles.Config, Config = config);
        // Listeners are told even when the reply brought no configuration, and then get the one
        // already held.
        AnnounceConfig();
    }

    private void SaveParam()
    {
        var param = new JObject { ["hbInterval"] = hbInterval };
        if (isValid)
            param["isValid"] = true;
        ZelkFiles.Write(ZelkFiles.Param, param);
    }
}
