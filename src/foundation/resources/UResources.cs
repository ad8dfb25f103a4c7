namespace RIdezuv.Update;

/// <summary>Where the game gets its assets. A downloaded file wins over the built-in resource of its name.</summary>
public static class UResources
{
    /// <summary>The asset of that class, or of any when none is given; null when there is none.</summary>
    public static Asset? Load(string path, Type? type = null) =>
        ResManager.Ins.Load(path, type ?? typeof(Asset));

    /// <inheritdoc cref="Load(string, Type)"/>
    public static T? Load<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T));

    public static void LoadAsync(string path, Action<Asset?>? onDone) => LoadAsync<Asset>(path, onDone);

    public static void LoadAsync(string path, Type type, Action<Asset?>? onDone) =>
        ResManager.Ins.LoadAsync(path, type, onDone);

    public static void LoadAsync<T>(string path, Action<Asset?>? onDone)
        where T : Asset => LoadAsync(path, typeof(T), onDone);

    /// <summary>The downloaded file of exactly that name.</summary>
    public static FileInfo? ReqFile(string path) => ResManager.Ins.ReqFile(path);

    /// <summary>A file shipped beside the resources; a downloaded file of its name, without the extension, wins.</summary>
    public static Transfer LoadStreamingAsset(string path) =>
        Transfer.FromFile(
            ReqFile(Path.GetFileNameWithoutExtension(path))?.FullName
                ?? Path.Join(BuiltIn.ShippedFolder, path),
            ResManager.LargestDownload
        );

    public static void LoadStreamingAssetAsync(string path, Action<Transfer>? onDone) =>
        ResManager.Ins.HandOver(LoadStreamingAsset(path), onDone);

    /// <summary>Puts a downloaded scene in place for the next scene load, and says whether the scene can be loaded.</summary>
    public static bool ReqScene(string path) => ResManager.Ins.ReqScene(path);

    public static void ReqSceneAsync(string path, Action<bool>? onDone) =>
        ResManager.Ins.ReqSceneAsync(path, onDone);

    /// <summary>The cached copy of a download, or else the download itself; the game stands still meanwhile.</summary>
    public static Transfer LoadAsset(string dir, string url) =>
        UrlCache.Fetch(dir, url).Finish(UrlCache.LongestWait);

    public static void LoadAssetAsync(string dir, string url, Action<Transfer>? onDone) =>
        ResManager.Ins.HandOver(UrlCache.Fetch(dir, url), onDone);

    /// <summary>Caches a finished download, unless it is cached already.</summary>
    public static bool SaveAsset(string dir, string url, Transfer www) => UrlCache.Save(dir, url, www);

    public static bool RemoveAsset(string dir, string url) => UrlCache.Remove(dir, url);
}
