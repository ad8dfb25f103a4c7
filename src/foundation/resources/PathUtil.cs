namespace RIdezuv.UI;

public static class PathUtil
{
    private const string ResourcesFolder = "content";
    private const int MostLevels = 100;

    /// <summary>A file's path below the nearest content folder above it; null when it lies in none.</summary>
    public static string? GetResourcePath(string path, bool withExt) => Below(ResourcesFolder, path, withExt);

    /// <summary>A file's path below the nearest folder whose name ends so; null when it lies in none.</summary>
    public static string? Below(string folderEnding, string path, bool withExt)
    {
        var parts = path.Replace('\\', '/').Split('/');
        for (var folder = parts.Length - 2; folder >= Math.Max(0, parts.Length - 1 - MostLevels); folder--)
        {
            if (!parts[folder].EndsWith(folderEnding, StringComparison.Ordinal))
                continue;
            var below = string.Join('/', parts[(folder + 1)..]);
            return withExt ? below : Path.ChangeExtension(below, null);
        }
        return null;
    }
}
