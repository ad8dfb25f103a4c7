namespace GameClient;

/// <summary>The player's progress on disk. The save before it is kept, and a damaged one is never overwritten.</summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";

    private JObject? startedFrom;
    private string? written;
    private bool isDamagedInPlace;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>The newest good save, or an empty one for a new game.</summary>
    /// <param name="sections">
    /// The names of a save's sections. A file in which none of them can be read is no save; one in which only some
    /// can be read is, and the modules of the others start afresh.
    /// </param>
    public JObject Read(IReadOnlyList<string> sections)
    {
        if (CacheFile.IsFileExist(Name))
        {
            if (Parse(Name, sections) is { } save)
            {
                // The game never writes a section that is not an object, so even a null one is damage.
                if (sections.Any(name => save[name] is { IsNone: false, IsObject: false }))
                    Recovery = SaveRecovery.Part;
                return startedFrom = save;
            }
            Log.Warning($"The save could not be read, and is set aside as \"{NextAsideName()}\".");
            // The damaged one leaves only as the good one arrives: a start that found neither would begin anew.
            isDamagedInPlace = true;
        }
        else if (CacheFile.IsFileExist(PreviousName))
            Log.Warning("The save is missing, and the one before it is tried.");
        else
            return new();

        if (Parse(PreviousName, sections) is { } previous)
        {
            Recovery = SaveRecovery.Previous;
            Write(previous);
            return previous;
        }

        Recovery = SaveRecovery.NewGame;
        if (isDamagedInPlace)
            isDamagedInPlace = !CacheFile.Rename(Name, NextAsideName());
        // A new game rotates its saves, and would push this one out.
        SetPreviousAside();
        return new();
    }

    /// <summary>A failure is logged, and the next write tries again.</summary>
    public void Write(JObject save)
    {
        // The modules have used their defaults for what they could not read, so this may be a worse save.
        if (startedFrom is not null && (Recovery == SaveRecovery.Part || !AreAlike(startedFrom, save)))
        {
            Log.Warning("Some of the save could not be read. It is set aside, and so is the one before it.");
            isDamagedInPlace = true;
            SetPreviousAside();
        }
        startedFrom = null;

        var text = save.ToString();
        if (text == written || !CacheFile.Save(Name, text, isDamagedInPlace ? NextAsideName() : PreviousName))
            return;
        (written, isDamagedInPlace) = (text, false);
        Log.Info("[Save Data]");
    }

    private static JObject? Parse(string file, IReadOnlyList<string> sections) =>
        CacheFile.Read(file, out var text)
        && JObject.OptParse(text, null) is { } save
        && sections.Any(name => save[name].IsObject)
            ? save
            : null;

    /// <summary>Whether every member that both have is of one kind in both.</summary>
    private static bool AreAlike(JToken read, JToken written) =>
        read is JObject members && written.IsObject
            ? members.Keys.All(name => AreAlike(read[name], written[name]))
            : !read.IsValid || !written.IsValid || read.Type == written.Type;

    private static void SetPreviousAside()
    {
        if (CacheFile.IsFileExist(PreviousName))
            CacheFile.Rename(PreviousName, NextAsideName());
    }

    private static string NextAsideName() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{Name}.damaged-{number}")
            .First(name => !CacheFile.IsFileExist(name));
}
