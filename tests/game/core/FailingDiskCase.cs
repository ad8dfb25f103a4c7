using System.Text;

namespace Cubefall.Game.Tests;

/// <summary>
/// The files that a start finds, and what must become of them whichever file operation of a start, a save and a
/// quit fails, and for how long.
/// </summary>
internal sealed class FailingDiskCase(string save, string before, string? notice)
{
    private const int Newest = 30;
    private const int Older = 20;

    // A save that can never be read counts as damaged, and that has tests of its own.
    private static readonly FaultSpan[] ReadSpans = [FaultSpan.Once, FaultSpan.Everything];

    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>Fails each operation that a play with no failure tries, in turn.</summary>
    public static void Check(string save, string before, string? notice)
    {
        var folder = new FailingDiskCase(save, before, notice);
        foreach (var quitsBeforeTheNotice in (bool[])[false, true])
        foreach (var (kind, count) in folder.Play(fault: null, quitsBeforeTheNotice))
        foreach (var span in kind == DiskOperation.Read ? ReadSpans : Enum.GetValues<FaultSpan>())
            for (var number = 1; number <= count; number++)
            {
                try
                {
                    folder.Play((kind, number, span), quitsBeforeTheNotice);
                }
                catch (Exception failure)
                {
                    var when = quitsBeforeTheNotice ? "before" : "after";
                    throw new Xunit.Sdk.XunitException(
                        $"With {kind} {number} failing ({span}), and a quit {when} the notice: {failure.Message}"
                    );
                }
            }
    }

    // Both hold the member that is spoilt out of range: the save before is held to the rules by which the newest
    // was taken, and a member that the newest lacks has none.
    private readonly Dictionary<string, byte[]?> files = new()
    {
        [SaveFile.Name] = Spoiled(Saves.Settled.WithDiamonds(Newest).WithCoins(100), save, "the save"),
        [SaveFile.PreviousName] = Spoiled(
            Saves.Settled.WithDiamonds(Older).WithCoins(100),
            before,
            "the one before"
        ),
    };

    private readonly int? loaded =
        save is "good" or "damaged in part" ? Newest
        : before is "good" or "damaged in part" or "out of range" ? Older
        : null;

    private IEnumerable<byte[]> Damaged =>
        from file in files
        where
            (file.Key == SaveFile.Name ? save : before) is "damaged in part" or "out of range" or "unreadable"
        select file.Value;

    /// <summary>
    /// Starts with the fault, gains a diamond, quits, and starts again with none: the diamond is there if it was
    /// ever saved, nothing damaged is lost to the saves that follow, and the notice was shown once in the two runs.
    /// </summary>
    /// <returns>How many operations of each kind the first run tried.</returns>
    public IReadOnlyDictionary<DiskOperation, int> Play(
        (DiskOperation, int, FaultSpan)? fault,
        bool quitsBeforeTheNotice
    )
    {
        using var folder = new TemporaryFolder();
        foreach (var (name, bytes) in files)
            if (bytes is not null)
                File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
        var disk = new FailingDisk { Fault = fault };
        using var game = GameDriver.Launch(options: new() { DataFolder = folder.Path, Disk = disk });
        var told = new Tellings(game, notice);
        try
        {
            game.WaitForScene(GameUIInterface.SCENE_MAIN);
            var start = Player.Diamond;
            // What a killed game goes on to do in memory does not matter.
            Assert.True(
                loaded is null || start == loaded || fault?.Item3 == FaultSpan.Everything,
                $"It went on from {start} diamonds."
            );
            var before = game.Log.Lines.Count;
            Player.GetDiamond(1);
            if (!quitsBeforeTheNotice)
                game.WaitUntil(() => SaveNotices.Untold.Count == 0, seconds: 15);
            IReadOnlyDictionary<DiskOperation, int> tried = null!;
            var (wasSaved, wasAnySaved, toldFirst, isUntoldOnDisk) = (false, false, 0, false);
            game.Restart(whileAway: () =>
            {
                tried = disk.Counts.ToDictionary();
                disk.Fault = null;
                wasSaved = game.Log.Lines.Skip(before).Any(line => line.Message == "[Save Data]");
                wasAnySaved = game.Log.Lines.Any(line => line.Message == "[Save Data]");
                (toldFirst, told.Count) = (told.Count, 0);
                isUntoldOnDisk = IsUntoldIn(folder.Path);
            });
            game.Wait(seconds: 2);
            // The newest that ever reached the disk.
            Assert.Equal(wasSaved ? start + 1 : loaded ?? start, Player.Diamond);
            // Saves that push the save before out.
            Player.GetDiamond(1);
            Player.GetDiamond(1);

            var kept = Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).ToList();
            Assert.All(Damaged, bytes => Assert.Contains(kept, file => file.SequenceEqual(bytes)));
            // Once, unless the disk kept neither the mark that it had been told nor the recovery, which then
            // happens again.
            var toldAgain = toldFirst == 1 && (isUntoldOnDisk || !wasAnySaved) ? told.Count : 0;
            Assert.Equal(
                notice is null ? (0, 0) : (1, toldAgain),
                (toldFirst + told.Count - toldAgain, toldAgain)
            );
            return tried;
        }
        finally
        {
            // Those of the failure itself, up to the last quit; any other fails the test.
            game.World.Dispose();
            game.Log.AcceptErrors(FailingDisk.Message);
        }
    }

    private bool IsUntoldIn(string folder)
    {
        var settings = Path.Combine(folder, "settings-store.json");
        return notice is not null
            && File.Exists(settings)
            && JObject
                .OptParse(File.ReadAllText(settings))["SaveNotices"]
                .OptString("")
                .Split(' ')
                .Contains(notice);
    }

    private static byte[]? Spoiled(JObject save, string state, string name) =>
        state switch
        {
            "good" => Encoding.UTF8.GetBytes(save.ToString()),
            "damaged in part" => Encoding.UTF8.GetBytes(
                save.With("ModShop", "cannonInfoArray", "x").ToString()
            ),
            // Sound as a text, but for a value that the game never writes.
            "out of range" => Encoding.UTF8.GetBytes(save.WithCoins(-5000).ToString()),
            "unreadable" => Encoding.UTF8.GetBytes($"{name}, damaged"),
            _ => null,
        };
}
