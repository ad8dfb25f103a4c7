/*
 * Plays a short game against a loopback server and keeps a snapshot of the data folder it leaves
 * behind. The constructor does this work: it publishes a patch and canned answers, plays, stops
 * answering uploads, then reads what is on disk into Files. Callers take a fresh folder from Copy
 * and start a game on it with OptionsFor, which points at the same server, so this object has to
 * outlive those games.
 */
using Cubefall.Driver;
using Cubefall.Servers;

namespace Cubefall.Tools;

/// <summary>The data folder of a player who has been online: saves, settings, a patch and unsent reports.</summary>
internal sealed class UsedFolder : IDisposable
{
    public const string Nickname = "Survivor";
    public const int Diamonds = 777;

    private const string UploadPath = "/api/report/upload";

    private readonly LoopbackServer server = new();

    public UsedFolder()
    {
        server.Publish(
            "/api/update/check",
            level: 1,
            Patch("Data", "tables/Data.json"),
            Patch("en_!_ScriptText", "texts/en/ScriptText.json"),
            Patch("UI_!_Menu_!_MainBoard", "templates/UI/Menu/MainBoard.xml")
        );
        TakeUploads();
        server.Answer("/api/report/alive", "{}");

        using var folder = new TemporaryFolder();
        var save = Saves
            .WithBench(4, 3)
            .WithCoins(1e9)
            .WithDiamonds(Diamonds)
            .With("ModPlayer", "Nickname", Nickname);
        using (var game = GameDriver.Launch(save, OptionsFor(folder)))
        {
            game.WaitWithAnswers(seconds: 4);
            game.Click(game.OnBoard("Buy"));

            // An upload that never ends leaves its events behind, and those that came after it.
            server.Ignore(UploadPath);
            // Each round turns an hour into an absence by moving the clock between Pause and
            // Resume, then runs two seconds with uploads still unanswered.
            for (var sessions = 0; sessions < 2; sessions++)
            {
                game.World.Pause();
                game.Time.Now += TimeSpan.FromHours(1);
                game.World.Resume();
                game.Wait(seconds: 2);
            }
        }
        // Uploads are answered again only after the game is disposed, so its unsent reports stay
        // on disk, while games started later from a copy do get a reply.
        TakeUploads();
        // As a crash leaves it.
        File.Copy(
            Path.Combine(folder.Path, SaveFile.Name),
            Path.Combine(folder.Path, SaveFile.Name + SafeFile.DraftSuffix)
        );
        // Keys are relative paths, so that Copy can rebuild the tree under another root.
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(folder.Path, file)] = File.ReadAllBytes(file);
    }

    /// <summary>By their paths within the folder.</summary>
    public SortedDictionary<string, byte[]> Files { get; } = [];

    public DriverOptions OptionsFor(TemporaryFolder folder) =>
        new()
        {
            DataFolder = folder.Path,
            UsesDesktopHost = true,
            HostSettings = new() { GameServiceUrl = new(server.Address) },
        };

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var (name, bytes) in Files)
        {
            var file = new FileInfo(Path.Combine(copy.Path, name));
            // A key may lie in a subfolder, which must exist before WriteAllBytes can create the
            // file.
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
        return copy;
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The packed entry keeps only the bare file name: tables/Data.json is read from the content
    /// folder and goes in as Data.json.
    /// </summary>
    private static (string Name, int Version, byte[]? Bytes) Patch(string name, string file) =>
        (
            name,
            1,
            SampleContent.Pack(
                (Path.GetFileName(file), File.ReadAllText(Path.Combine(GameContent.Folder, file)))
            )
        );

    private void TakeUploads() =>
        server.Answer(UploadPath, """{"P":{"hbTime":60,"config":{"SupportCDKey":true}}}""");
}
