namespace GameClient;

/// <summary>The root of the running game: it owns the modules, starts them one by one, and saves them.</summary>
public sealed partial class Client : Component, IPauseStep, IQuitStep
{
    private static readonly WorldLocal<Client> current = new();

    /// <summary>There is none before start-up and during a restart; <c>Exists()</c> tells.</summary>
    public static Client Ins
    {
        get => current.Value;
        set => current.Value = value;
    }

    public static bool IsInited => Ins is { Inited: true };

    /// <summary>Start-up has finished. Until then nothing is saved and no module is stepped.</summary>
    public bool Inited { get; set; }

    public ClientConfig Config { get; } = ClientConfig.Load();

    public SaveFile SaveFile { get; } = new();

    // A module changed what it had read, such as the leaderboard's daily drift, before anything could be saved.
    private bool isSaveOwed;

    public static Client Create()
    {
        var client = new Client();
        return Ins = new SceneObject("Client") { SurvivesSceneLoads = true }.Add(client);
    }

    /// <summary>Starts the modules; <paramref name="onDone"/> is told what stopped them, if anything did.</summary>
    public void Init(Action<Exception?>? onDone)
    {
        Log.Info("[客户端]开始初始化");
        AddModules();
        if (!Inited)
            this.Run(StartInit(onDone));
    }

    /// <summary>Writes the save, unless the game's state is half built. Asked during start-up, it waits for its end.</summary>
    /// <param name="onDone">Not called: the write is over on return, and a failure is in the log.</param>
    public void Save(Action<Exception?>? onDone = null)
    {
        if (Inited && !Game.IsLoadingScene)
            SaveData();
        else if (!Inited)
            isSaveOwed = true;
    }

    /// <summary>Writes the save now. A failure is told on screen once, until a write works again.</summary>
    public void SaveData()
    {
        var hadFailed = SaveFile.Failure is not null;
        // Every save is made with the player here, down to the one at quitting, which a minimised game makes too.
        Player.StampPresence();
        if (!SaveFile.Write(Sections()) && !hadFailed)
            CommonTip.ShowNotice(SaveFailure.Describe(SaveFile.Failure!));
    }

    /// <summary>Tears the running game down and starts it again, so that a downloaded patch takes effect.</summary>
    public void RestartGame()
    {
        // Before saving, because a screen may still owe the player something, and so may the field as it goes.
        OwedScreens.CloseAll();
        Game.IsLoadingScene = true;
        GameManager.Ins.Pool.Clear();
        Utility.Ins.CancelDelays();
        // Even in the middle of a scene switch: the loading flag keeps the slot lists whole, and there is no later
        // chance.
        if (Inited)
            SaveData();
        // Its routines, such as a scene switch under way, would otherwise go on until the end of the frame.
        Object.Active = false;
        foreach (var root in Scenes.Roots)
            if (!root.Object.SurvivesSceneLoads)
                root.Object.Destroy();
        Destroy();
        ModMenu.Ins.StartOver();
    }

    public void Destroy() => Object.Destroy();

    void IPauseStep.OnPause()
    {
        if (!Inited)
            return;
        Save();
        Analytcs.OnEnd();
        Notification.Register();
    }

    void IPauseStep.OnResume()
    {
        if (!Inited)
            return;
        Analytcs.OnStart();
        Notification.Clean();
    }

    void IQuitStep.OnQuit()
    {
        SaveFile.IsLast = true;
        Save();
        if (SaveFile.Failure is not { } failure)
            return;
        // One line for the player: the settings most likely failed for the same reason, and are told with it.
        Settings.Save(tellsFailure: false);
        Log.Error($"The game quits without the progress since its last save: {failure.Message}");
        World.Current.ExitCode = 1;
    }

    protected override void OnCreate() => ZelkCenter.OnConfigInited += Config.UpdateServerConfig;

    protected override void OnDestroy()
    {
        ZelkCenter.OnConfigInited -= Config.UpdateServerConfig;
        foreach (var module in modList)
            module.Destroy();
        if (Ins == this)
            Ins = null!;
    }

    private JObject Sections()
    {
        var save = new JObject();
        foreach (var module in modList)
            if (module.ToJsonKey() is { Length: > 0 } key && module.ToJsonValue() is { } section)
                save[key] = section;
        return save;
    }

    private IEnumerator<Wait> StartInit(Action<Exception?>? onDone)
    {
        yield return Wait.NextFrame;
        LoadBoard.Show();
        Attempt(StartModules);

        void StartModules()
        {
            var tables = new JsonLiteDB();
            tables.Load(
                UResources.Load<TextFile>("Data")?.Text
                    ?? throw new ContentException("The tables \"Data\" are missing.")
            );
            var save = SaveFile.Read([.. modList.Select(module => module.ToJsonKey()).OfType<string>()]);
            modList.ForEachAsync(
                (module, next) => Attempt(() => module.Init(tables, save, next)),
                () => Attempt(Finish)
            );
        }

        void Finish()
        {
            foreach (var module in modList)
                module.Ready();
            // Before anything is written, so that what the modules could not read is known and kept.
            SaveFile.Compare(Sections());
            Log.Info("[客户端]初始化完成");
            Inited = true;
            // A recovery is made good at once, so that it is not left to chance.
            if (isSaveOwed || SaveFile.Notice is not null)
                Save();
            onDone?.Invoke(null);
        }

        // A module may resume the chain frames later, so each link needs a guard of its own.
        void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (Exception failure) when (!Inited)
            {
                Log.Error(failure);
                onDone?.Invoke(failure);
            }
        }
    }
}
