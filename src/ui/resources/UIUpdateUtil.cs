namespace RIdezuv.UI;

public static class UIUpdateUtil
{
    /// <summary>A file's path below the nearest "Resources" folder above it; null when it lies in none.</summary>
    public static string? GetResourcePath(string path, bool withExt) =>
        PathUtil.Below("Resources", path, withExt);
}
