namespace GameClient;

/// <summary>The player's progress on disk. The save before it is kept, and a damaged one is never overwritten.</summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";

    private string? written;
    private bool isDamagedInPlace;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>The newest good save, or an empty one for a new game.</summary>
    public JObject Read()
    {
        if (!CacheFile.IsFileExist(Name))
            return new();
        if (Parse(Name) is { } save)
            return save;

        isDamagedInPlace = !SetAside(Name);
        if (Parse(PreviousName) is { } previous)
        {
            Recovery = SaveRecovery.Previous;
            // At once: a start that found no save at all would begin a new game.
            if (!isDamagedInPlace)
                CacheFile.Save(Name, File.ReadAllText(CacheFile.RootDir + PreviousName));
            return previous;
        }

        if (CacheFile.IsFileExist(PreviousName))
            SetAside(PreviousName);
        Recovery = SaveRecovery.NewGame;
        return new();
    }

    /// <summary>A failure is logged, and the next write tries again.</summary>
    public void Write(JObject save)
    {
        var text = save.ToString();
        if (text == written)
            return;
        isDamagedInPlace = isDamagedInPlace && !SetAside(Name);
        if (isDamagedInPlace || !CacheFile.Save(Name, text, keepOldAs: PreviousName))
            return;
        written = text;
        Log.Info("[Save Data]");
    }

    private static JObject? Parse(string file) =>
        CacheFile.Read(file, out var text) ? JObject.OptParse(text, null) : null;

    private static bool SetAside(string file)
    {
        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{Name}.damaged-{number}")
            .First(name => !CacheFile.IsFileExist(name));
        if (!CacheFile.Rename(file, aside))
            return false;
        Log.Warning($"The save \"{file}\" could not be read, and has been set aside as \"{aside}\".");
        return true;
    }
}
