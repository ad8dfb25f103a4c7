namespace GameClient;

/// <summary>Files in the data folder, by relative name. Nothing here throws.</summary>
public static class CacheFile
{
    public static string RootDir => DataFolder.Path + "/";

    /// <summary>
    /// A regular file of at most <paramref name="largest"/> bytes, or one that a link leads to. Anything else is
    /// damage, which is told as a warning, and never read.
    /// </summary>
    public static bool Read(
        string file,
        long largest,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? content
    )
    {
        string? text = null;
        var wasRead =
            IsTaken(file)
            && Try(
                () => text = Disk.Current.ReadText(RootDir + file, largest),
                failure =>
                {
                    if (failure is UnfitFileException)
                        Log.Warning($"\"{file}\" is not read: {failure.Message}");
                    else
                        Log.Error(failure);
                }
            );
        content = text;
        return wasRead;
    }

    /// <summary>Replaces the file whole or not at all; the old one can be kept under another name.</summary>
    /// <param name="report">Told of a failure in place of the log.</param>
    public static bool Save(
        string file,
        string content,
        string? keepOldAs = null,
        Action<Exception>? report = null
    ) =>
        Try(
            () => SafeFile.Replace(RootDir + file, content, keepOldAs is null ? null : RootDir + keepOldAs),
            report ?? Log.Error
        );

    public static bool Save(string file, byte[] data) =>
        Try(() => SafeFile.Replace(RootDir + file, data), Log.Error);

    /// <summary>Fails rather than replace a file that has the new name.</summary>
    public static bool Rename(string file, string newName, Action<Exception>? report = null) =>
        Try(() => Disk.Current.Move(RootDir + file, RootDir + newName), report ?? Log.Error);

    public static bool IsFileExist(string file) => File.Exists(RootDir + file);

    /// <summary>Whether anything stands at the name: a folder, a device, or a link that leads nowhere too.</summary>
    public static bool IsTaken(string file) => FileKinds.IsTaken(RootDir + file);

    public static bool IsDirExist(string dir) => Directory.Exists(RootDir + dir);

    public static bool DeleteFile(string file) => Try(() => Disk.Current.Delete(RootDir + file));

    public static bool DeleteDir(string dir) => Try(() => Directory.Delete(RootDir + dir, recursive: true));

    public static void Clear()
    {
        if (DeleteDir(""))
            Try(() => Disk.Current.MakeFolder(RootDir));
    }

    private static bool Try(Action work, Action<Exception>? report = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            report?.Invoke(failure);
            return false;
        }
    }
}
