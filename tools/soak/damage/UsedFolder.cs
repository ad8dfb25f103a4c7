using Cubefall.Driver;
using Cubefall.Servers;

namespace Cubefall.Tools;

/// <summary>The data folder of a player who has been online: saves, settings, a patch and unsent reports.</summary>
internal sealed class UsedFolder : IDisposable
{
    public const string Nickname = "Survivor";
    public const int Diamonds = 777;

    private readonly LoopbackServer server = new();

    public UsedFolder()
    {
        var tables = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "Data.json"));
        server.Publish("/api/update/check", level: 1, ("Data", 1, SampleContent.Pack(("Data.json", tables))));
        server.Answer("/api/report/upload", """{"P":{"hbTime":60,"config":{"SupportCDKey":true}}}""");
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
            game.World.Pause();
        }
        // As a crash leaves it.
        File.Copy(
            Path.Combine(folder.Path, SaveFile.Name),
            Path.Combine(folder.Path, SaveFile.Name + SafeFile.DraftSuffix)
        );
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
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
        return copy;
    }

    public void Dispose() => server.Dispose();
}
