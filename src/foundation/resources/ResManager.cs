namespace RIdezuv.Update;

/// <summary>Knows what the update folder holds, and serves it in place of the built-in resources.</summary>
public sealed class ResManager : SelfHosted<ResManager>
{
    public const string DOWNLOAD_DIR_NAME = "/Update/";

    /// <summary>Stands for "/" in the name of a downloaded file, since the update folder is flat.</summary>
    public const string DIR_SPLIT = "_!_";

    private readonly Dictionary<string, FileInfo> DownloadedFiles = [];
    private readonly Dictionary<string, Asset> CachedObjects = [];
    private readonly Dictionary<string, Scene> CachedSceneBundles = [];
    private readonly SharedLoads<Asset?> AsyncLoadingQueue = new();
    private readonly SharedLoads<bool> AsyncLoadingSceneQueue = new();

    public static new ResManager Ins => OnHost("ResManager(AUTO)");

    public static string FullDownloadDir => DataFolder.Path + DOWNLOAD_DIR_NAME;

    /// <summary>
    /// The largest downloaded file that is read. A patch or a picture is far smaller, so one beyond this is damage,
    /// and would only fill the memory.
    /// </summary>
    public const long LargestDownload = 64 << 20;

    /// <summary>Looks at the update folder afresh. Loads that are under way go on, and get what it holds now.</summary>
    public void ReadDownloadDir()
    {
        DownloadedFiles.Clear();
        CachedObjects.Clear();
        ReleaseScenes();
        try
        {
            foreach (var file in Directory.CreateDirectory(FullDownloadDir).EnumerateFiles())
                DownloadedFiles[file.Name] = file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"The update folder cannot be read, so the built-in resources are used: {failure.Message}"
            );
        }
    }

    internal FileInfo? ReqFile(string name) => DownloadedFiles.GetValueOrDefault(name);

    internal Asset? Load(string path, Type type)
    {
        if (CachedObjects.TryGetValue(path, out var cached))
            return cached;
        if (ReqFile(path.Replace("/", DIR_SPLIT)) is not { } file)
            return BuiltIn.Resources.Find(path, type);
        return DownloadedArchive.Take(file, Path.GetFileName(path), type) is { } asset
            ? CachedObjects[path] = asset
            : null;
    }

    internal void LoadAsync(string path, Type type, Action<Asset?>? onDone)
    {
        if (CachedObjects.TryGetValue(path, out var cached))
            onDone?.Invoke(cached);
        else
            AsyncLoadingQueue.Join(this, path, () => Load(path, type), onDone);
    }

    internal bool ReqScene(string name)
    {
        if (
            UnopenedScene(name) is { } file
            && DownloadedArchive.Take(file, name, typeof(Scene)) is Scene scene
        )
            Scenes.Replace(CachedSceneBundles[name] = scene);
        return Scenes.CanLoad(name);
    }

    internal void ReqSceneAsync(string name, Action<bool>? onDone)
    {
        if (UnopenedScene(name) is null)
            onDone?.Invoke(Scenes.CanLoad(name));
        else
            AsyncLoadingSceneQueue.Join(this, name, () => ReqScene(name), onDone);
    }

    /// <summary>Calls back in a later frame, once the transfer is done.</summary>
    internal void HandOver(Transfer transfer, Action<Transfer>? onDone)
    {
        this.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(transfer);
            onDone?.Invoke(transfer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadDownloadDir();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.Loaded -= OnSceneLoaded;
    }

    private FileInfo? UnopenedScene(string name) =>
        CachedSceneBundles.ContainsKey(name) ? null : ReqFile(name);

    private void OnSceneLoaded(string name)
    {
        ReleaseScenes();
        this.After(0, CachedObjects.Clear);
    }

    private void ReleaseScenes()
    {
        foreach (var name in CachedSceneBundles.Keys)
            Scenes.Restore(name);
        CachedSceneBundles.Clear();
    }
}
