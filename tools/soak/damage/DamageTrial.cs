using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Starts and plays the game with each file of its data folder damaged in each way, and on a full disk.</summary>
internal sealed class DamageTrial : Trial
{
    /// <summary>Every write to it fails for want of space.</summary>
    private const string FullDevice = "/dev/full";

    private const string FullDisk = "starts on a full disk";

    public override string Name => "damage";

    public override IEnumerable<string> Goals => [FullDisk];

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
            Try($"{file}, {damage.Name}", damage.Apply(bytes, random), file, isDiskFull: false, damage);
            tally.Add($"starts with damage to {file}");
        }

        if (File.Exists(FullDevice))
        {
            Try("a full disk", used.Files[SaveFile.Name], SaveFile.Name, isDiskFull: true);
            Try("a full disk, and an empty save", [], SaveFile.Name, isDiskFull: true);
            tally.Add(FullDisk, 2);
        }
        SoakFailure.Unless(failures.Count == 0, string.Join('\n', failures));

        void Try(string what, byte[] content, string file, bool isDiskFull, Damage? damage = null)
        {
            using var folder = used.Copy();
            File.WriteAllBytes(Path.Combine(folder.Path, file), content);
            try
            {
                if (isDiskFull)
                    PlayOnFullDisk(used, folder);
                PlayTwice(
                    used,
                    folder,
                    mayStartAfresh: file == SaveFile.Name && damage == Damage.WrongValues
                );
            }
            catch (Exception failure)
            {
                failures.Add($"With {what}: {SoakFailure.Describe(failure)}");
            }
        }
    }

    private static void PlayOnFullDisk(UsedFolder used, TemporaryFolder folder)
    {
        var drafts = used
            .Files.Keys.Select(file => Path.Combine(folder.Path, file + SafeFile.DraftSuffix))
            .ToList();
        drafts.ForEach(File.Delete);
        drafts.ForEach(draft => File.CreateSymbolicLink(draft, FullDevice));

        using (var game = GameDriver.Launch(options: used.OptionsFor(folder)))
        {
            BuyCannon(game);
            SoakFailure.Unless(HasProgress, "The progress is lost.");
            game.World.Dispose();
            game.Log.ExpectError("No space left");
        }
        drafts.ForEach(File.Delete);
    }

    private static void PlayTwice(UsedFolder used, TemporaryFolder folder, bool mayStartAfresh)
    {
        using var game = GameDriver.Launch(options: used.OptionsFor(folder));
        var cannons = BuyCannon(game);
        game.Restart();
        SoakFailure.Unless(Cannons == cannons, "What was played was not saved.");
        SoakFailure.Unless(
            HasProgress || mayStartAfresh && Directory.GetFiles(folder.Path).Any(IsGoodSave),
            "The good save was replaced by a worse one."
        );
    }

    private static int Cannons => View.Slots.Count(slot => View.LevelOn(slot) > 0);

    private static bool HasProgress =>
        Client.Ins.Player is { Nickname: UsedFolder.Nickname, Diamond: UsedFolder.Diamonds } && Cannons >= 2;

    private static bool IsGoodSave(string file) =>
        JObject.OptParse(File.ReadAllText(file)).Get("ModPlayer.Diamond").OptInt(0) == UsedFolder.Diamonds;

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
