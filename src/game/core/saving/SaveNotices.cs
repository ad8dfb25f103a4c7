using System.Globalization;

namespace GameClient;

/// <summary>
/// What became of the save, until the player has read it. Kept beside the save, so that a game closed before
/// its notice showed tells it at the next start, and only once.
/// </summary>
public static class SaveNotices
{
    private const string Key = "SaveNotices";

    // Between a notice's key and the names that it tells of, which the game's own file names never hold. A notice
    // without names is its key alone, as stores have always held it.
    private const char NameMark = '|';

    /// <summary>The texts still to be told, each by its key and any names it tells of, the oldest first.</summary>
    public static IReadOnlyList<string> Untold =>
        Settings.GetText(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Written at once; the save writes it again before any of its files moves, if it has to.</summary>
    /// <remarks>
    /// A start that finds the files as the last one did, after it had told of them but moved none, tells again.
    /// </remarks>
    public static void Add(string notice)
    {
        if (!Untold.Contains(notice))
            Store([.. Untold, notice]);
    }

    /// <summary>
    /// Tells what stood at one of the save's names, where that is no regular file and no link to one, and the name it is
    /// kept under. Added before it moves, as the save's own notice is, so that a start after a failure still tells it.
    /// </summary>
    public static void KeptAside(string file, string keptAs)
    {
        if (WrongKind(CacheFile.RootDir + file) is { } key)
            Add(string.Join(NameMark, key, file, keptAs));
    }

    /// <summary>
    /// The notice in the player's words, with the names it tells of; or none, with a warning, where it fits no text,
    /// as one from a hand-edited store may not: such a notice is never shown raw.
    /// </summary>
    public static string? Text(string notice)
    {
        var parts = notice.Split(NameMark);
        object?[] names = [.. parts[1..]];
        if (
            LocalizedDict.Ins.Dict.TryGetValue(parts[0], out var text)
            && text.Length > 0
            && HasPlaces(text, names.Length)
        )
            return parts[0].ToLocalized(names);
        Log.Warning($"A stored notice that fits no text is dropped: \"{notice}\".");
        return null;
    }

    public static void Told(string notice) => Store([.. Untold.Where(untold => untold != notice)]);

    private static void Store(IEnumerable<string> notices)
    {
        if (string.Join(' ', notices) is { Length: > 0 } stored)
            Settings.Set(Key, stored);
        else
            Settings.Remove(Key);
        Settings.Save();
    }

    // Exactly so many: a place without a name would throw, and a name without a place would go untold.
    private static bool HasPlaces(string text, int count) =>
        Formats(text, count) && (count == 0 || !Formats(text, count - 1));

    private static bool Formats(string text, int count)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, new object?[count]);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // A pipe or a device looks like a file, and a link is told as a link whatever it leads to, but a regular file.
    private static string? WrongKind(string path) =>
        FileKinds.Of(path, followsLink: false) switch
        {
            FileKind.Folder => LString.Save_AsideFolder,
            FileKind.Other when new FileInfo(path).LinkTarget is null => LString.Save_AsideOther,
            FileKind.Other when FileKinds.Of(path) != FileKind.Regular => LString.Save_AsideLink,
            _ => null,
        };
}
