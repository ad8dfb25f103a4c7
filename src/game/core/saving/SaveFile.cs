namespace GameClient;

/// <summary>The player's progress on disk. The save before it is kept, and a damaged one is never overwritten.</summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";

    // What the game started from, until the modules have taken what they could of it.
    private JObject? startedFrom;
    private string? written;
    private bool isDamagedInPlace;

    /// <summary>Which save the game goes on from, when it is not the newest.</summary>
    public SaveRecovery Recovery { get; private set; }

    /// <summary>Some of the save that the game goes on from could not be read, and its modules began afresh.</summary>
    public bool IsDamagedInPart { get; private set; }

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
                return startedFrom = save;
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
            Recovery = isDamagedInPlace ? SaveRecovery.Previous : SaveRecovery.Missing;
            Write(previous);
            return startedFrom = previous;
        }

        Recovery = SaveRecovery.NewGame;
        if (isDamagedInPlace)
            isDamagedInPlace = !CacheFile.Rename(Name, NextAsideName());
        // A new game rotates its saves, and would push this one out.
        SetPreviousAside();
        return new();
    }

    /// <summary>
    /// Holds what the modules took against the save they were given. Where they could not take all of it, the file
    /// it came from is kept aside, and so is the good one before it.
    /// </summary>
    public void Compare(JObject taken)
    {
        if (startedFrom is null)
            return;
        // The game never writes a section that is not an object, so even a null one is damage.
        IsDamagedInPart =
            taken.Keys.Any(name => startedFrom[name] is { IsNone: false, IsObject: false })
            || !AreAlike(startedFrom, taken);
        startedFrom = null;
        if (!IsDamagedInPart)
            return;

        Log.Warning("Some of the save could not be read. It is set aside, and so is the one before it.");
        // The newest save goes aside as the next one replaces it. The one before it goes now, since the saves
        // that follow would push it out.
        isDamagedInPlace |= Recovery == SaveRecovery.None;
        SetPreviousAside();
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

    private static JObject? Parse(string file, IReadOnlyList<string> sections) =>
        CacheFile.Read(file, out var text)
        && JObject.OptParse(text, null) is { } save
        && sections.Any(name => save[name].IsObject)
            ? save
            : null;

    /// <summary>Whether every member that both have is of one kind in both, and so is every entry of a list.</summary>
    private static bool AreAlike(JToken read, JToken taken) =>
        (read, taken) switch
        {
            (JObject members, JObject) => members.Keys.All(name => AreAlike(members[name], taken[name])),
            // By position, as far as both go: a list may date from a longer or a shorter table.
            (JArray entries, JArray takenEntries) => entries
                .Zip(takenEntries)
                .All(pair => IsAlikeEntry(pair.First, pair.Second)),
            _ => !read.IsValid || !taken.IsValid || read.Type == taken.Type,
        };

    // Unlike a section, whose missing members mean their defaults, an object in a list is written with them all.
    private static bool IsAlikeEntry(JToken read, JToken taken) =>
        AreAlike(read, taken)
        && (
            read is not JObject entry
            || taken is not JObject members
            || members.Keys.All(name => !entry[name].IsNone)
        );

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
