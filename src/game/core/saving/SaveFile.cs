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

        Log.Warning($"The save could not be read, and is set aside as \"{NextAsideName()}\".");
        if (Parse(PreviousName) is { } previous)
        {
            Recovery = SaveRecovery.Previous;
            // The damaged one leaves only as the good one arrives: a start that found neither would begin anew.
            isDamagedInPlace = true;
            Write(previous);
            return previous;
        }

        Recovery = SaveRecovery.NewGame;
        isDamagedInPlace = !CacheFile.Rename(Name, NextAsideName());
        if (CacheFile.IsFileExist(PreviousName))
            CacheFile.Rename(PreviousName, NextAsideName());
        return new();
    }

    /// <summary>A failure is logged, and the next write tries again.</summary>
    public void Write(JObject save)
    {
        var text = save.ToString();
        if (text == written || !CacheFile.Save(Name, text, isDamagedInPlace ? NextAsideName() : PreviousName))
            return;
        (written, isDamagedInPlace) = (text, false);
        Log.Info("[Save Data]");
    }

    private static JObject? Parse(string file) =>
        CacheFile.Read(file, out var text) ? JObject.OptParse(text, null) : null;

    private static string NextAsideName() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{Name}.damaged-{number}")
            .First(name => !CacheFile.IsFileExist(name));
}
