using System.Text;

namespace Cubefall.Engine;

/// <summary>The one way in which the game writes a file that it keeps.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written, or was when the process died.</summary>
    public const string DraftSuffix = ".draft";

    /// <summary>
    /// Replaces the file whole or not at all, whenever the process or the power may fail. Only the user can read
    /// it. Missing folders are made.
    /// </summary>
    /// <param name="keepOldAs">Where the replaced file goes, when it is to be kept.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var disk = Disk.Current;
        disk.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + DraftSuffix;
        disk.Write(draft, bytes);
        if (keepOldAs is not null && File.Exists(path))
            disk.Replace(draft, path, keepOldAs);
        else
            disk.Move(draft, path, overwrite: true);
    }

    /// <summary>The same for a text, in UTF-8.</summary>
    public static void Replace(string path, string text, string? keepOldAs = null) =>
        Replace(path, Encoding.UTF8.GetBytes(text), keepOldAs);
}
