namespace GameClient;

// What the game tells the centre and hears from it. It all outlasts a restart of the game.
public sealed partial class ZelkCenter
{
    private static readonly WorldLocal<Shared> shared = new(() => new());

    /// <summary>At the end of every <see cref="Init"/>, and whenever the server has answered an upload.</summary>
    public static event Action<JObject>? OnConfigInited
    {
        add => shared.Value.OnConfigInited += value;
        remove => shared.Value.OnConfigInited -= value;
    }

    /// <summary>The configuration that the server sent last, in this run or an earlier one.</summary>
    public static JObject Config
    {
        get => shared.Value.Config;
        private set => shared.Value.Config = value;
    }

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static ZelkConfig? AppConfig => shared.Value.AppConfig;

    public static string? CurUid => shared.Value.CurUid;

    /// <summary>True Unix seconds, which the game's own clock does not keep.</summary>
    internal static long nowTime => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>Opens a session, or continues the last one after a short absence.</summary>
    public static void Init(ZelkConfig config)
    {
        shared.Value.AppConfig = config;
        if (HasServer)
        {
            shared.Value.Centre ??= new SceneObject("ZelkCenter") { SurvivesSceneLoads = true }.Add(
                new ZelkCenter()
            );
            shared.Value.Centre.session.OpenOrContinue();
        }
        AnnounceConfig();
    }

    public static void SetAccount(string? uid, string? name)
    {
        if (uid == CurUid)
            return;
        shared.Value.CurUid = uid;
        if (shared.Value.Centre is not { } centre)
            return;
        var login = centre.PlayerEvent("login");
        login["name"] = name;
        centre.events.AddLog(login);
    }

    /// <summary>Reports, once for an installation, that somebody really plays.</summary>
    public static void SetValid()
    {
        if (shared.Value.Centre is not { isValid: false } centre)
            return;
        centre.isValid = true;
        centre.SaveParam();
        centre.events.AddLog(centre.PlayerEvent("valid"));
    }

    private static void AnnounceConfig() => shared.Value.OnConfigInited?.Invoke(Config);

    private JObject PlayerEvent(string type) =>
        new()
        {
            ["type"] = type,
            ["time"] = nowTime,
            ["sid"] = session.ID,
            ["uid"] = CurUid,
        };

    private sealed class Shared
    {
        public ZelkCenter? Centre;
        public ZelkConfig? AppConfig;
        public string? CurUid;
        public JObject Config = new();
        public Action<JObject>? OnConfigInited;
    }
}
