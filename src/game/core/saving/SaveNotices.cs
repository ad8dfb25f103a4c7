namespace GameClient;

/// <summary>
/// What became of the save, until the player has read it. Kept beside the save, so that a game closed before
/// its notice showed tells it at the next start, and only once.
/// </summary>
public static class SaveNotices
{
    private const string Key = "SaveNotices";

    /// <summary>The keys of the texts still to be told, the oldest first.</summary>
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

    public static void Told(string notice) => Store([.. Untold.Where(untold => untold != notice)]);

    private static void Store(IEnumerable<string> notices)
    {
        if (string.Join(' ', notices) is { Length: > 0 } stored)
            Settings.Set(Key, stored);
        else
            Settings.Remove(Key);
        Settings.Save();
    }
}
