/*
 * Sends a request for an asset or file first under the path ConvertAssetPath makes from the given
 * one and, when that brings nothing usable, again under the path as given.
 */
using RIdezuv.Update;

namespace RIdezuv.Localization;

/// <summary><see cref="UResources"/>, trying the current language's folder before the plain path.</summary>
public static class LResources
{
    public static Asset? Load(string path, Type? type = null) =>
        UResources.Load(Localization.ConvertAssetPath(path), type) ?? UResources.Load(path, type);

    public static T? Load<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T));

    public static void LoadAsync(string path, Action<Asset?>? onDone) => LoadAsync<Asset>(path, onDone);

    public static void LoadAsync<T>(string path, Action<Asset?>? onDone)
        where T : Asset => LoadAsync(path, typeof(T), onDone);

    public static void LoadAsync(string path, Type type, Action<Asset?>? onDone) =>
        UResources.LoadAsync(
            Localization.ConvertAssetPath(path),
            type,
            localized =>
            {
                // onDone is either passed on to the second request or called here, not both.
                if (localized is null)
                    UResources.LoadAsync(path, type, onDone);
                else
                    onDone?.Invoke(localized);
            }
        );

    public static FileInfo? ReqFile(string path) =>
        UResources.ReqFile(Localization.ConvertAssetPath(path)) ?? UResources.ReqFile(path);

    /// <summary>
    /// Success means a null Error here. When both attempts fail, the caller gets the plain path's
    /// Transfer, error included.
    /// </summary>
    public static Transfer LoadStreamingAsset(string path) =>
        UResources.LoadStreamingAsset(Localization.ConvertAssetPath(path)) is { Error: null } localized
            ? localized
            : UResources.LoadStreamingAsset(path);

    /// <summary>
    /// The fallback is settled before HandOver runs, since LoadStreamingAsset is evaluated as its
    /// argument.
    /// </summary>
    public static void LoadStreamingAssetAsync(string path, Action<Transfer>? onDone) =>
        ResManager.Ins.HandOver(LoadStreamingAsset(path), onDone);
}
