using System.Diagnostics;
using System.Text;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Starts and plays the game with each file of its data folder damaged in each way, and on a full disk.</summary>
internal sealed class DamageTrial : Trial
{
    private const string FullDisk = "starts on a full disk";
    private const string OneSection = "starts with one section of the save spoiled";
    private const string NoSave = "starts with the save gone and the one before it good";
    private const string OneSectionBefore =
        "starts with one section of the save before spoiled, and the save damaged or gone";
    private const string OneEntry = "starts with an entry of a list in the save of the wrong kind";
    private const string DiskFailing = "fails the disk from a moment of a recovery on";
    private const string WrongKind = "starts with a pipe, a device, a link or a folder at a kept file's name";
    private const string OneNumber =
        "starts with a number of the save that the game cannot hold or never writes";

    // What a section, or an entry of a list, can become that no module can read.
    private static readonly JToken[] Unreadable = [new JArray { 9 }, 7, "x"];

    // What a number of the save can become in its text that is wrong for every one: beyond a double, nested too
    // deep, of the wrong sign, or no number.
    private static readonly string[] Unholdable =
    [
        "1e400",
        "-1e400",
        new('9', 400),
        new string('[', 100_000) + new string(']', 100_000),
        "-5000",
        "\"NaN\"",
    ];

    // Stands in the save's text for a value that a tree cannot hold.
    private const string Placeholder = "\"<unholdable>\"";

    public override string Name => "damage";

    public override IEnumerable<string> Goals =>
        [FullDisk, OneSection, NoSave, OneSectionBefore, OneEntry, OneNumber, DiskFailing, WrongKind];

    // What can stand at a file's name that no file of the game's is: each is read for ever, or never, or not at all.
    private static readonly string[] WrongKinds =
    [
        "a pipe",
        "/dev/zero",
        "/dev/urandom",
        "/dev/null",
        "/dev/full",
        "a folder",
    ];

    // A start that reads what it should not takes longer, or allocates far more.
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(5);
    private const long MostStartBytes = 300 << 20;

    // A seed decides where files are cut, and what the garbage is.
    public override int Seeds(bool isShort) => isShort ? 1 : 4;

    public override void Run(int seed, bool isShort, Tally tally)
    {
        var random = new Random(seed);
        using var used = new UsedFolder();
        List<string> failures = [];

        foreach (var (file, bytes) in used.Files)
        foreach (var damage in isShort && file != SaveFile.Name ? random.GetItems(Damage.All, 1) : Damage.All)
        {
            Try(
                $"{file}, {damage.Name}",
                folder => Write(folder, file, damage.Apply(bytes, random)),
                mayStartAfresh: file == SaveFile.Name && damage == Damage.WrongValues
            );
            tally.Add($"starts with damage to {file}");
        }

        // With no save before it to fall back on, only what a section holds may be lost.
        var save = SaveIn(used, SaveFile.Name);
        foreach (var (i, section) in save.Keys.Index())
        {
            var bytes = Spoil(save, section, i);
            Try(
                $"{SaveFile.Name}, its section \"{section}\" spoiled",
                folder => WriteAsOnlySave(folder, bytes),
                lostSection: section,
                keptAside: bytes
            );
            tally.Add(OneSection);
        }

        // The game goes on from the save before, and what its spoiled section held is all that may be lost.
        var before = SaveIn(used, SaveFile.PreviousName);
        foreach (var (i, section) in before.Keys.Index())
        foreach (var isGone in (bool[])[false, true])
        {
            var bytes = Spoil(before, section, i);
            Try(
                $"{SaveFile.PreviousName}, its section \"{section}\" spoiled, and {SaveFile.Name} {(isGone ? "gone" : "cut short")}",
                folder =>
                {
                    Write(folder, SaveFile.PreviousName, bytes);
                    if (isGone)
                        File.Delete(Path.Combine(folder, SaveFile.Name));
                    else
                        Write(folder, SaveFile.Name, used.Files[SaveFile.Name][..1]);
                },
                lostSection: section,
                keptAside: bytes
            );
            tally.Add(OneSectionBefore);
        }

        // One entry is all that may be lost, and the player's progress stays whole.
        foreach (var (i, (section, list)) in Lists(save).Index())
        {
            var spoiled = (JObject)save.Copy();
            var entries = spoiled[section][list];
            entries[0] = Unreadable
                .Skip(i)
                .Concat(Unreadable)
                .First(wrong => wrong.Type != entries[0].Type)
                .Copy();
            var bytes = Encoding.UTF8.GetBytes(spoiled.ToString());
            Try(
                $"{SaveFile.Name}, the first entry of \"{section}.{list}\" spoiled",
                folder => WriteAsOnlySave(folder, bytes),
                keptAside: bytes
            );
            tally.Add(OneEntry);
        }

        // Only the member is lost, and the file is kept aside.
        foreach (var (i, (section, member)) in Numbers(save).Index())
        {
            var wrong = Unholdable[(i + seed) % Unholdable.Length];
            var spoiled = (JObject)save.Copy();
            spoiled[section][member] = Placeholder[1..^1];
            var bytes = Encoding.UTF8.GetBytes(spoiled.ToString().Replace(Placeholder, wrong));
            Try(
                $"{SaveFile.Name}, \"{section}.{member}\" as {(wrong.Length > 20 ? wrong[..20] + "…" : wrong)}",
                folder => WriteAsOnlySave(folder, bytes),
                // The player's name, diamonds and cannons must stay unless the member is one of them, or is one whose
                // default offers diamonds again, as a new best cannon or a new day's sign-in does.
                lostSection: section == "ModPlayer" && member != "Diamond" ? null : section,
                keptAside: bytes
            );
            tally.Add(OneNumber);
        }

        // At the names of the kept files and of their drafts.
        foreach (
            var file in used.Files.Keys.SelectMany(file => (string[])[file, file + SafeFile.DraftSuffix])
        )
        foreach (var kind in isShort ? random.GetItems(WrongKinds, 2) : WrongKinds)
        {
            Try(
                $"{file} {kind}",
                folder => Obstacle.Put(Path.Combine(folder, file), kind),
                measuresStart: true
            );
            tally.Add(WrongKind);
        }

        Try($"no {SaveFile.Name}", folder => File.Delete(Path.Combine(folder, SaveFile.Name)));
        tally.Add(NoSave);

        Try(
            "a full disk",
            folder => Write(folder, SaveFile.Name, used.Files[SaveFile.Name]),
            isDiskFull: true
        );
        Try("a full disk, and an empty save", folder => Write(folder, SaveFile.Name, []), isDiskFull: true);
        tally.Add(FullDisk, 2);
        // Whatever write or rename the disk fails from, the files that a recovery goes on from and keeps aside stay.
        var spoiledBefore = Spoil(before, "ModShop", 0);
        var spoiledSave = Spoil(save, "ModShop", 0);
        var cutShort = used.Files[SaveFile.Name][..1];
        (string What, Action<string> Spoil, string? LostSection, byte[]? KeptAside)[] recoveries =
        [
            ($"no {SaveFile.Name}", folder => File.Delete(Path.Combine(folder, SaveFile.Name)), null, null),
            ($"{SaveFile.Name} cut short", folder => Write(folder, SaveFile.Name, cutShort), null, cutShort),
            (
                $"{SaveFile.Name} with a section spoiled",
                folder => Write(folder, SaveFile.Name, spoiledSave),
                "ModShop",
                spoiledSave
            ),
            (
                $"{SaveFile.PreviousName} with a section spoiled, and no {SaveFile.Name}",
                folder =>
                {
                    Write(folder, SaveFile.PreviousName, spoiledBefore);
                    File.Delete(Path.Combine(folder, SaveFile.Name));
                },
                "ModShop",
                spoiledBefore
            ),
        ];
        foreach (var (what, spoil, lostSection, keptAside) in recoveries)
        foreach (var kind in (DiskOperation[])[DiskOperation.Write, DiskOperation.Rename])
        {
            var number = random.Next(1, 8);
            Try(
                $"{what}, and every {kind} failing from the {number}. on",
                spoil,
                failsFrom: (kind, number),
                lostSection: lostSection,
                keptAside: keptAside
            );
            tally.Add(DiskFailing);
        }
        SoakFailure.Unless(failures.Count == 0, string.Join('\n', failures));

        void Try(
            string what,
            Action<string> spoil,
            bool isDiskFull = false,
            (DiskOperation Kind, int Number)? failsFrom = null,
            bool mayStartAfresh = false,
            string? lostSection = null,
            byte[]? keptAside = null,
            bool measuresStart = false
        )
        {
            using var folder = used.Copy();
            spoil(folder.Path);
            try
            {
                if (isDiskFull)
                    PlayOnFullDisk(used, folder, lostSection);
                if (failsFrom is var (kind, number))
                    PlayOnFullDisk(
                        used,
                        folder,
                        lostSection,
                        new FailingDisk { Fault = (kind, number, FaultSpan.ThatKind), Failure = NoSpace }
                    );
                PlayTwice(used, folder, mayStartAfresh, lostSection, measuresStart);
                SoakFailure.Unless(
                    keptAside is null
                        || Directory
                            .GetFiles(folder.Path)
                            .Any(file =>
                                FileKinds.Of(file) == FileKind.Regular
                                && File.ReadAllBytes(file).SequenceEqual(keptAside)
                            ),
                    "The damaged save was not kept."
                );
            }
            catch (Exception failure)
            {
                failures.Add($"With {what}: {SoakFailure.Describe(failure)}");
            }
        }
    }

    private static void Write(string folder, string file, byte[] content) =>
        File.WriteAllBytes(Path.Combine(folder, file), content);

    /// <summary>Leaves the game no save before this one to fall back on.</summary>
    private static void WriteAsOnlySave(string folder, byte[] save)
    {
        Write(folder, SaveFile.Name, save);
        File.Delete(Path.Combine(folder, SaveFile.PreviousName));
    }

    private static JObject SaveIn(UsedFolder used, string file) =>
        JObject.Parse(Encoding.UTF8.GetString(used.Files[file]))!;

    /// <summary>The save with one section turned into something that no module can read.</summary>
    private static byte[] Spoil(JObject save, string section, int turn)
    {
        var spoiled = (JObject)save.Copy();
        spoiled[section] = Unreadable[turn % Unreadable.Length].Copy();
        return Encoding.UTF8.GetBytes(spoiled.ToString());
    }

    /// <summary>Every list of a section that has entries, by its section and its member.</summary>
    private static IEnumerable<(string Section, string List)> Lists(JObject save) =>
        from section in save.Keys
        where save[section] is JObject
        from member in save[section].AsObject().Keys
        where save[section][member] is JArray { Count: > 0 }
        select (section, member);

    /// <summary>Every member of a section that is a number, by its section and its name.</summary>
    private static IEnumerable<(string Section, string Member)> Numbers(JObject save) =>
        from section in save.Keys
        where save[section] is JObject
        from member in save[section].AsObject().Keys
        where save[section][member].IsNumber
        select (section, member);

    private static IOException NoSpace(string path) => new($"No space left on device : '{path}'", 28);

    /// <summary>Plays to a purchase and quits, on a disk that takes no writes, or none from a moment on.</summary>
    private static void PlayOnFullDisk(
        UsedFolder used,
        TemporaryFolder folder,
        string? lostSection,
        FailingDisk? filling = null
    )
    {
        var isFull = filling is null;
        // A link to the full device at a draft's name is cleared away, so the disk fails every write itself.
        filling ??= new FailingDisk
        {
            Fault = (DiskOperation.Write, 1, FaultSpan.ThatKind),
            Failure = NoSpace,
        };
        using (var game = GameDriver.Launch(options: used.OptionsFor(folder) with { Disk = filling }))
        {
            BuyCannon(game);
            SoakFailure.Unless(HasProgress(lostSection), "The progress is lost.");
            game.World.Dispose();
            if (isFull)
                game.Log.ExpectError("No space left");
            else
                game.Log.AcceptErrors("No space left");
        }
    }

    private static void PlayTwice(
        UsedFolder used,
        TemporaryFolder folder,
        bool mayStartAfresh,
        string? lostSection,
        bool measuresStart = false
    )
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes());
        using var game = GameDriver.Launch(options: used.OptionsFor(folder));
        if (measuresStart)
        {
            game.WaitForScene(GameUIInterface.SCENE_MAIN);
            var (took, allocatedInStart) = (
                Stopwatch.GetElapsedTime(began),
                GC.GetTotalAllocatedBytes() - allocated
            );
            SoakFailure.Unless(took < LongestStart, $"The start took {took.TotalSeconds:0.0} s.");
            SoakFailure.Unless(
                allocatedInStart < MostStartBytes,
                $"The start allocated {allocatedInStart >> 20} MB."
            );
        }
        var cannons = BuyCannon(game);
        game.Restart();
        SoakFailure.Unless(Cannons == cannons, "What was played was not saved.");
        SoakFailure.Unless(
            HasProgress(lostSection) || mayStartAfresh && Directory.GetFiles(folder.Path).Any(IsGoodSave),
            "The good save was replaced by a worse one."
        );
    }

    private static int Cannons => View.Slots.Count(slot => View.LevelOn(slot) > 0);

    /// <summary>The player and the bench of the used folder, but for what a lost section held.</summary>
    private static bool HasProgress(string? lostSection) =>
        (
            lostSection == "ModPlayer"
            || Client.Ins.Player is { Nickname: UsedFolder.Nickname, Diamond: var diamonds }
                && (
                    diamonds == UsedFolder.Diamonds
                    // A daily gift that a lost section offers again may add some.
                    || lostSection is not null && diamonds > UsedFolder.Diamonds
                )
        ) && (lostSection == "ModCannon" || Cannons >= 2);

    // What was kept aside may be a device, which is read for ever.
    private static bool IsGoodSave(string file) =>
        FileKinds.Of(file) == FileKind.Regular
        && JObject.OptParse(File.ReadAllText(file)).Get("ModPlayer.Diamond").OptInt(0) == UsedFolder.Diamonds;

    /// <summary>Plays from the start to a purchase, and counts the cannons then.</summary>
    private static int BuyCannon(GameDriver game)
    {
        game.WaitWithAnswers(seconds: 3);
        new RandomPlayer(game, new(0), new()).GoHome();
        var before = Cannons;
        game.Click(game.OnBoard("Buy"));
        game.WaitWithAnswers(seconds: 1);
        SoakFailure.Unless(Cannons == before + 1, "No cannon can be bought.");
        return Cannons;
    }
}
