/*
 * Load decrypts and parses the bundled settings into the build values, while the flags keep their
 * initial values. Each later call to one of the three layer updates merges its data into that
 * layer, recomputes the flags through the indexer and then raises OnChange. The layers are kept
 * apart, so a low-ranking answer that arrives late can't displace a higher one.
 */
namespace GameClient;

/// <summary>The values fixed by the build, and the feature flags that arrive in three layers while the game runs.</summary>
public sealed class ClientConfig : IBuildConfig
{
    public string Version { get; private set; } = "";
    public int VersionCode { get; private set; }
    public bool TVMode { get; private set; }
    public bool Log { get; private set; }
    public bool ShowFPS { get; private set; }

    /// <summary>
    /// These initial values matter: Update passes the current value as the default, so a flag that
    /// no layer names stays as it is.
    /// </summary>
    public bool SupportIAP { get; private set; }
    public bool SupportFeedback { get; private set; } = true;
    public bool SupportUserCenter { get; private set; } = true;
    public bool SupportCDKey { get; private set; }
    public bool SupportQRCode { get; private set; }
    public bool SupportShare { get; private set; } = true;
    public bool SupportLeaderboard { get; private set; }
    public bool SupportSNS { get; private set; }
    public bool SupportMoreGame { get; private set; }
    /// <summary>
    /// Read from ZelkCenter on each access, so the layers have no say in it and OnChange doesn't
    /// announce it.
    /// </summary>
    public string? CheckUpdateURL => ZelkCenter.CheckUpdateURL;
    public string? FeedbackURL => ZelkCenter.FeedBackURL;
    public string? ShareURL { get; private set; }
    public string TypeName { get; private set; } = "test";
    public bool CanAutoLogin { get; private set; }
    public bool SupportPay { get; private set; }
    public bool SupportQuit { get; private set; }
    public bool SupportReview { get; private set; }
    /// <summary>
    /// A value set from outside lasts only until the next Update, which takes it from the layers or
    /// falls back to false.
    /// </summary>
    public bool UseTavo { get; set; }
    public string TavoAppID { get; private set; } = "";
    public JArray? AdHideTime { get; private set; }

    public Action? OnChange { get; set; }

    /// <summary>From the host's answer at start-up, and the store's prices.</summary>
    public JObject NativeConfig { get; } = new();

    /// <summary>From the game service; it wins over the host's answer.</summary>
    public JObject ServerConfig { get; } = new();

    /// <summary>From the host's later events; it wins over both.</summary>
    public JObject ThirdConfig { get; } = new();

    /// <summary>
    /// A name that is valid in no layer yields the host layer's token, and the reader's own default
    /// then applies.
    /// </summary>
    public JToken this[string name] =>
        ThirdConfig[name].IsValid ? ThirdConfig[name]
        : ServerConfig[name].IsValid ? ServerConfig[name]
        : NativeConfig[name];

    public static ClientConfig Load()
    {
        var file =
            UResources.Load<TextFile>("ClientConfig")
            ?? throw new ContentException("The settings \"ClientConfig\" are missing.");
        var config = new ClientConfig();
        config.Set(JObject.OptParse(DESUtil.DefaultDecrypt(file.Text)));
        return config;
    }

    /// <summary>
    /// A missing switch or version code is reset to false or 0, not kept, so the data must be
    /// complete.
    /// </summary>
    public void Set(JObject data)
    {
        Version = data["Version"].OptString();
        VersionCode = data["VersionCode"].OptInt(0);
        TVMode = data["TVMode"].OptBool(false);
        Log = data["Log"].OptBool(false);
        ShowFPS = data["ShowFPS"].OptBool(false);
    }

    /// <summary>
    /// Version and VersionCode are left out, so passing this result to Set would turn VersionCode
    /// into 0.
    /// </summary>
    public JObject ToJson() =>
        new()
        {
            ["TVMode"] = TVMode,
            ["Log"] = Log,
            ["ShowFPS"] = ShowFPS,
        };

    public void UpdateNativeConfig(JObject? config) => UpdateLayer(NativeConfig, config);

    public void UpdateServerConfig(JObject? config) => UpdateLayer(ServerConfig, config);

    public void UpdateThirdConfig(JObject? config) => UpdateLayer(ThirdConfig, config);

    /// <summary>
    /// Two kinds of default are used here. With no layer naming them, CanAutoLogin becomes false,
    /// but SupportShare, initially true, stays true; if the service sends false and a later host
    /// event sends true, it ends as true.
    /// </summary>
    public void Update()
    {
        TypeName = this["TypeName"].OptString(null) ?? TypeName;
        CanAutoLogin = this["CanAutoLogin"].OptBool(false);
        SupportPay = this["SupportPay"].OptBool(false);
        SupportQuit = this["SupportQuit"].OptBool(false);
        SupportReview = this["SupportReview"].OptBool(false);
        UseTavo = this["UseTavo"].OptBool(false);
        TavoAppID = this["TavoAppID"].OptString();
        SupportIAP = this["SupportIAP"].OptBool(SupportIAP);
        SupportFeedback = this["SupportFeedback"].OptBool(SupportFeedback);
        SupportUserCenter = this["SupportUserCenter"].OptBool(SupportUserCenter);
        SupportCDKey = this["SupportCDKey"].OptBool(SupportCDKey);
        SupportQRCode = this["SupportQRCode"].OptBool(SupportQRCode);
        SupportShare = this["SupportShare"].OptBool(SupportShare);
        SupportLeaderboard = this["SupportLeaderboard"].OptBool(SupportLeaderboard);
        SupportSNS = this["SupportSNS"].OptBool(SupportSNS);
        SupportMoreGame = this["SupportMoreGame"].OptBool(SupportMoreGame);
        ShareURL = this["share_url"].OptString(Defines.ZELK_SHARE_URL);
        AdHideTime = this["AdHideTime"].OptArray(null);
    }

    private void UpdateLayer(JObject layer, JObject? config)
    {
        // Null leaves the layer and the flags alone, yet OnChange is still raised.
        if (config is not null)
        {
            layer.Merge(config);
            Update();
        }
        // Raised after Update, so that listeners read the new flags.
        OnChange?.Invoke();
    }
}
