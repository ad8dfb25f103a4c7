namespace RIdezuv.Rpc;

/// <summary>Remote calls in JSON over one WebSocket, in both directions. This file keeps the connection.</summary>
public sealed partial class WsClient : Component, IFrameStep
{
    public const string ERR_OFFLINE = "与服务器的连接已断开";
    public const string ERR_TIMEOUT = "请求超时";

    // All spans are real seconds.
    public const float PING_INTERVAL = 1;
    public const float PING_TIMEOUT = 30;
    public const float REQ_TIMEOUT = 30;
    public const float RECON_INTERVAL = 1;

    /// <summary>After this many attempts in vain, the wait grows to <see cref="RECON_INTERVAL2"/>.</summary>
    public const int RECON_TRY = 30;
    public const float RECON_INTERVAL2 = 30;

    /// <summary>What the socket's threads leave for the game's.</summary>
    private readonly Queue<Action> actionQueue = [];
    private TextSocket? socket;
    private int connTry;
    private double lastPing;
    private double lastRecv;
    private double? reconnectAt;

    public event Action OnConnected = () => { };
    public event Action OnClosed = () => { };
    public event Action<string> OnServerKill = _ => { };

    public string? URL { get; set; }

    /// <summary>Frames are encrypted only when both this and <see cref="EncryptIV"/> are given.</summary>
    public string? EncryptKey { get; set; }
    public string? EncryptIV { get; set; }
    public bool AutoReconnect { get; set; }
    public bool AutoPing { get; set; }
    public bool WriteLog { get; set; }
    public RPCRouter Router { get; } = new();

    /// <summary>The milliseconds that the last ping took to come back.</summary>
    public int Ping { get; private set; }

    public bool IsConnected => socket is { IsOpen: true };

    private static long NowMilliseconds => (long)(Clock.RealTime * 1000);

    public static WsClient Create() => new SceneObject("WsClient").Add(new WsClient());

    public void Connect()
    {
        if (socket is not null)
            return;
        reconnectAt = null;
        if (
            !Uri.IsWellFormedUriString(URL, UriKind.Absolute)
            || !Uri.TryCreate(URL, UriKind.Absolute, out var address)
            || !WebAddress.KeepsSocket(address)
        )
        {
            Log.Error("[WS] URL错误:" + URL);
            Enabled = false;
            return;
        }

        connTry++;
        Enabled = true;
        var opening = socket = new(address);
        opening.Opened += () => Post(opening, Opened);
        opening.Received += text => Post(opening, () => Receive(text));
        opening.Closed += () => Post(opening, Lost);
        opening.Open();
    }

    public void Close()
    {
        if (socket is null)
            return;
        socket.Close();
        socket = null;
        Post(Closed);
    }

    void IFrameStep.OnFrame()
    {
        RunPosted();
        if (Clock.RealTime >= reconnectAt)
            Connect();
        if (!IsConnected)
            return;

        if (lastRecv > 0 && Clock.RealTime - lastRecv >= PING_TIMEOUT)
        {
            Log.Error("[WS] 心跳超时，连接断开");
            Close();
            return;
        }
        if (AutoPing && Clock.RealTime - lastPing >= PING_INTERVAL)
        {
            lastPing = Clock.RealTime;
            SendJson(new() { ["T"] = "Ping", ["P"] = NowMilliseconds });
        }
        FailOverdueRequests();
    }

    protected override void OnCreate() => Object.SurvivesSceneLoads = true;

    protected override void OnDisable()
    {
        reconnectAt = null;
        connTry = 0;
        Close();
    }

    protected override void OnDestroy() => Close();

    // A socket that has been given up has nothing more to say, least of all about its successor.
    private void Post(TextSocket from, Action step) =>
        Post(() =>
        {
            if (from == socket)
                step();
        });

    private void Post(Action step)
    {
        lock (actionQueue)
            actionQueue.Enqueue(step);
    }

    // One at a time, so that a listener that fails costs none of the later steps.
    private void RunPosted()
    {
        int count;
        lock (actionQueue)
            count = actionQueue.Count;
        for (; count > 0; count--)
        {
            Action step;
            lock (actionQueue)
                step = actionQueue.Dequeue();
            step();
        }
    }

    private void Opened()
    {
        Trace("[WS] 已连接到服务器");
        connTry = 0;
        OnConnected();
    }

    private void Lost()
    {
        socket = null;
        Closed();
    }

    private void Closed()
    {
        Trace(lastRecv > 0 ? "[WS] 连接已断开" : "[WS] 连接失败");
        lastPing = lastRecv = 0;
        foreach (var req in sendingReq.Values.ToList())
            InvokeResp(req, ERR_OFFLINE);
        OnClosed();
        if (Enabled && AutoReconnect && socket is null)
            reconnectAt = Clock.RealTime + (connTry < RECON_TRY ? RECON_INTERVAL : RECON_INTERVAL2);
    }

    private void Trace(string line, bool isError = false)
    {
        if (WriteLog && isError)
            Log.Error(line);
        else if (WriteLog)
            Log.Info(line);
    }
}
