namespace GameClient;

/// <summary>
/// The player's progress on disk. The save before it is kept, and a damaged one is never overwritten. No file
/// leaves its name until what the game goes on from is safely under the save's, so a start after any failure finds
/// the files as they were, or the newest progress in place.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "SaveData";
    public const string PreviousName = Name + ".previous";

    /// <summary>
    /// The largest file that is read as a save. The game's own are a few kilobytes, so one beyond this is damage, and
    /// is never held in memory.
    /// </summary>
    public const long LargestRead = 16 << 20;

    // What the game started from, until the modules have taken what they could of it.
    private JObject? startedFrom;
    private IReadOnlyList<string> sections = [];

    // The rules by which the modules took its members, so that the save before can be held to them too. By
    // reference: two members of equal values are two members all the same.
    private readonly Dictionary<JToken, List<Func<JToken, bool>>> rules = new(
        ReferenceEqualityComparer.Instance
    );
    private string? written;

    // The file under the save's name is damaged, and goes aside as the first good save takes its place.
    private bool isDamagedInPlace;

    // The save before is damaged, or holds what the damaged one lost, and goes aside once the game's own save is in
    // place: a start before that falls back on it.
    private bool isPreviousToGoAside;

    // The save that the game started from holds values that it cannot hold, or that a module could not take.
    private bool hasFaults;

    /// <summary>Which save the game goes on from, when it is not the newest.</summary>
    public SaveRecovery Recovery { get; private set; }

    /// <summary>Some of the save that the game goes on from could not be read, and its modules began afresh.</summary>
    public bool IsDamagedInPart { get; private set; }

    /// <summary>The next write is the last, whose failure the quit tells in a line of its own.</summary>
    public bool IsLast { get; set; }

    /// <summary>Why the last write failed, until one works again.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The key of the text that tells the player what became of the save, if anything did.</summary>
    public string? Notice =>
        (Recovery, IsDamagedInPart) switch
        {
            (SaveRecovery.None, true) => LString.Save_Part,
            (SaveRecovery.Previous, false) => LString.Save_Previous,
            (SaveRecovery.Previous, true) => LString.Save_PreviousPart,
            (SaveRecovery.Missing, false) => LString.Save_Missing,
            (SaveRecovery.Missing, true) => LString.Save_MissingPart,
            (SaveRecovery.NewGame, _) => LString.Save_NewGame,
            (SaveRecovery.MissingNewGame, _) => LString.Save_MissingNewGame,
            _ => null,
        };

    /// <summary>The newest good save, or an empty one for a new game.</summary>
    /// <param name="sections">
    /// The names of a save's sections. A file in which none of them can be read is no save; one in which only some
    /// can be read is, and the modules of the others start afresh.
    /// </param>
    public JObject Read(IReadOnlyList<string> sections)
    {
        this.sections = sections;
        var isMissing = !CacheFile.IsTaken(Name);
        if (isMissing && !CacheFile.IsTaken(PreviousName))
            return new();
        if (!isMissing)
        {
            if (Parse(Name, out hasFaults) is { } save)
                return startedFrom = save;
            Log.Warning("The save could not be read, and the one before it is tried.");
            isDamagedInPlace = true;
        }
        else
            Log.Warning("The save is missing, and the one before it is tried.");

        if (Parse(PreviousName, out hasFaults) is { } previous)
        {
            Recovery = isMissing ? SaveRecovery.Missing : SaveRecovery.Previous;
            return startedFrom = previous;
        }
        Recovery = isMissing ? SaveRecovery.MissingNewGame : SaveRecovery.NewGame;
        // A new game rotates its saves, and would push this one out.
        isPreviousToGoAside = CacheFile.IsTaken(PreviousName);
        return new();
    }

    /// <summary>
    /// Holds what the modules took against the save they were given. Where they could not take all of it, the file
    /// it came from is kept aside, and so is the good one before it. What there is to tell is kept until told.
    /// </summary>
    public void Compare(JObject taken)
    {
        if (startedFrom is { } save)
        {
            IsDamagedInPart = hasFaults || IsDamaged(save, taken);
            startedFrom = null;
            if (IsDamagedInPart)
            {
                Log.Warning("Some of the save could not be read, and it is kept aside.");
                isDamagedInPlace |= Recovery == SaveRecovery.None;
                isPreviousToGoAside = CacheFile.IsTaken(PreviousName);
            }
            // A recovery that was cut short can leave a damaged save before this one, which a save would push out.
            // So can one that the modules would take only in part, though its text and kinds are sound.
            else if (Recovery == SaveRecovery.None && CacheFile.IsTaken(PreviousName))
                isPreviousToGoAside =
                    Parse(PreviousName, out var isFaulty) is not { } previous
                    || isFaulty
                    || IsDamaged(previous, taken)
                    || !new MemberRules(save, rules).AreKeptBy(previous);
            rules.Clear();
        }
        if (Notice is { } notice)
            SaveNotices.Add(notice);
        // The store lies beside the save, and what became of it is told the same way.
        if (Settings.WasDamaged)
            SaveNotices.Add(LString.Settings_Damaged);
    }

    /// <summary>A module could not take a member of the save it started from, which is told and kept aside.</summary>
    public void Reject(string why)
    {
        Log.Warning(why);
        hasFaults = true;
    }

    /// <summary>
    /// A module took a member of the save that the game started from by a rule of what the game writes there, which
    /// then holds for the save before as well.
    /// </summary>
    public void Took(JToken member, Func<JToken, bool> isWritten)
    {
        if (startedFrom is null)
            return;
        if (!rules.TryGetValue(member, out var held))
            rules[member] = held = [];
        held.Add(isWritten);
    }

    /// <summary>Whether the progress is on disk. A failure is told once, and the next write tries again.</summary>
    public bool Write(JObject save)
    {
        var text = save.ToString();
        if (text != written && !Replace(text))
            return false;
        if (isPreviousToGoAside)
            SetPreviousAside();
        return true;
    }

    private bool Replace(string text)
    {
        // Once the files of a recovery move, only the stored notice can tell of it, so it goes to disk first. One
        // that cannot be stored is told from memory all the same, and stored at a later save when it can be: the
        // progress is worth more than a second telling.
        var aside = isDamagedInPlace ? NextAsideName() : null;
        if (aside is not null)
            SaveNotices.KeptAside(Name, aside);
        if (isDamagedInPlace || Notice is not null)
            Settings.Save();
        // The save before is not pushed out while it still has to go aside.
        var keepOldAs = aside ?? (isPreviousToGoAside ? null : PreviousName);
        if (!CacheFile.Save(Name, text, keepOldAs, Failed))
            return false;
        if (aside is not null)
            Log.Warning($"The damaged save is kept as \"{aside}\".");
        (written, isDamagedInPlace) = (text, false);
        if (Failure is not null)
            Log.Info("The progress is saved again.");
        Failure = null;
        Log.Info("[Save Data]");
        return true;
    }

    // One line for a run of failures, which would otherwise fill the log at every save.
    private void Failed(Exception failure)
    {
        if (Failure is null && !IsLast)
            Log.Error($"Progress can't be saved: {failure.Message}");
        Failure = failure;
    }

    private void SetPreviousAside()
    {
        if (!CacheFile.IsTaken(PreviousName))
        {
            isPreviousToGoAside = false;
            return;
        }
        var aside = NextAsideName();
        SaveNotices.KeptAside(PreviousName, aside);
        if (
            !CacheFile.Rename(
                PreviousName,
                aside,
                failure => Log.Warning($"The save before it stays: {failure.Message}")
            )
        )
            return;
        Log.Warning($"The save before it is kept as \"{aside}\".");
        isPreviousToGoAside = false;
    }

    // The game never writes a section that is not an object, so even a null one is damage.
    private static bool IsDamaged(JObject read, JObject taken) =>
        taken.Keys.Any(name => read[name] is { IsNone: false, IsObject: false }) || !AreAlike(read, taken);

    /// <summary>The save in a file, or null when it is none.</summary>
    /// <param name="isFaulty">Some of its values could not be held, and were read as null.</param>
    /// <remarks>A read can fail for a moment, and a save that cannot be read is set aside as damaged.</remarks>
    private JObject? Parse(string file, out bool isFaulty)
    {
        isFaulty = false;
        if (!CacheFile.Read(file, LargestRead, out var text) && !CacheFile.Read(file, LargestRead, out text))
            return null;
        List<JsonLimitException> faults = [];
        JObject? save;
        try
        {
            save = JToken.Parse(text, faults) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
        if (save is null || !sections.Any(name => save[name].IsObject))
            return null;
        foreach (var fault in faults)
            Log.Warning($"\"{file}\" holds a value that can't be read: {fault.Message}");
        isFaulty = faults.Count > 0;
        return save;
    }

    /// <summary>Whether every member that both have is of one kind in both, and so is every entry of a list.</summary>
    /// <remarks>A member missing from either stands for its default, in a section or in an entry of a list alike.</remarks>
    private static bool AreAlike(JToken read, JToken taken) =>
        (read, taken) switch
        {
            (JObject members, JObject) => members.Keys.All(name => AreAlike(members[name], taken[name])),
            // By position, as far as both go: a list may date from a longer or a shorter table.
            (JArray entries, JArray takenEntries) => entries
                .Zip(takenEntries)
                .All(pair => AreAlike(pair.First, pair.Second)),
            _ => !read.IsValid || !taken.IsValid || read.Type == taken.Type,
        };

    private static string NextAsideName() => Path.GetFileName(SafeFile.DamagedName(CacheFile.RootDir + Name));
}
