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
    /// <param name="keepOldAs">
    /// Where what stands at the name goes, when it is to be kept: a link too. Without it, a file or a link there is
    /// replaced. A folder, which no file can replace, always goes aside under <see cref="DamagedName"/>.
    /// </param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var disk = Disk.Current;
        disk.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + DraftSuffix;
        // A draft is never the player's: one left by a killed process, a link or a folder there is cleared away,
        // so that the new one is written to no device and through no link.
        if (FileKinds.IsTaken(draft))
            disk.Delete(draft);
        disk.Write(draft, bytes);
        var replaced = FileKinds.Of(path, followsLink: false);
        // What a folder holds may be the player's, so it is never deleted to make room. Nor is it kept as the file
        // before, whose name every later replacement needs free: it goes aside under a damaged name.
        if (replaced == FileKind.Folder)
        {
            var aside = DamagedName(path);
            if (aside != keepOldAs)
                Log.Warning($"A folder stood where \"{path}\" belongs; it is kept as \"{aside}\".");
            // No file can be put in a folder's place; until the draft follows, a start finds the save before.
            disk.Move(path, aside);
            disk.Move(draft, path);
        }
        else if (keepOldAs is null || replaced == FileKind.Missing)
            disk.Move(draft, path, overwrite: true);
        else
            disk.Replace(draft, path, keepOldAs);
    }

    /// <summary>The first name beside the path under which nothing stands yet, for what is damaged there to be kept.</summary>
    public static string DamagedName(string path) =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !FileKinds.IsTaken(name));

    /// <summary>The same for a text, in UTF-8.</summary>
    public static void Replace(string path, string text, string? keepOldAs = null) =>
        Replace(path, Encoding.UTF8.GetBytes(text), keepOldAs);
}
