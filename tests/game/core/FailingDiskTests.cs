using System.Text;

namespace Cubefall.Game.Tests;

/// <summary>Every file operation of a start, a save and a quit, failed in turn, with the save in every state.</summary>
public sealed class FailingDiskTests
{
    private const int Newest = 30;
    private const int Older = 20;

    private static PlayerModule Player => Client.Ins.Player;

    [Theory]
    [InlineData("good", "good", null)]
    [InlineData("damaged in part", "good", LString.Save_Part)]
    [InlineData("damaged in part", "damaged in part", LString.Save_Part)]
    [InlineData("damaged in part", "unreadable", LString.Save_Part)]
    [InlineData("damaged in part", "none", LString.Save_Part)]
    [InlineData("unreadable", "good", LString.Save_Previous)]
    [InlineData("unreadable", "damaged in part", LString.Save_PreviousPart)]
    [InlineData("unreadable", "unreadable", LString.Save_NewGame)]
    [InlineData("unreadable", "none", LString.Save_NewGame)]
    [InlineData("missing", "good", LString.Save_Missing)]
    [InlineData("missing", "damaged in part", LString.Save_MissingPart)]
    [InlineData("missing", "unreadable", LString.Save_MissingNewGame)]
    [InlineData("missing", "none", null)]
    public void After_any_one_failure_a_start_brings_back_the_newest_progress_keeps_every_damaged_byte_and_tells_once(
        string save,
        string before,
        string? notice
    )
    {
        var folder = new Case(save, before, notice);
        foreach (var quitsBeforeTheNotice in (bool[])[false, true])
        foreach (var (kind, count) in folder.Play(fault: null, quitsBeforeTheNotice))
        // A save that can never be read counts as damaged, and that has tests of its own.
        foreach (var lasts in kind == DiskOperation.Read ? [false] : (bool[])[false, true])
            for (var number = 1; number <= count; number++)
            {
                try
                {
                    folder.Play((kind, number, lasts), quitsBeforeTheNotice);
                }
                catch (Exception failure)
                {
                    var how = lasts ? "and every one after it" : "alone";
                    var when = quitsBeforeTheNotice ? "before" : "after";
                    throw new Xunit.Sdk.XunitException(
                        $"With {kind} {number} failing {how}, and a quit {when} the notice: {failure.Message}"
                    );
                }
            }
    }

    [Fact]
    public void A_folder_that_turns_read_only_is_told_once_and_what_was_played_is_saved_when_it_can_be()
    {
        var disk = new FailingDisk
        {
            Failure = path => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        };
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0), new() { Disk = disk });
        var notice = LString.Save_Failed.ToLocalized(
            LString.Save_FailedReadOnly.ToLocalized(DataFolder.Path)
        );
        disk.ClearCounts();
        disk.Fault = (DiskOperation.Write, 1, true);

        Player.GetDiamond(1);
        Assert.True(game.Reads(notice));
        game.Wait(seconds: 6);
        Player.GetDiamond(1);
        game.Wait(seconds: 1);
        Assert.False(game.Reads(notice));
        var told = game.Log.Lines.Single(line => line.Level == LogLevel.Error);
        Assert.DoesNotContain('\n', told.Message);

        disk.Fault = null;
        Player.GetDiamond(1);
        Assert.Equal(3, game.SavedDiamonds);
        Assert.False(game.Reads(notice));
        game.World.Dispose();
        Assert.Equal(0, game.World.ExitCode);
        game.Log.ExpectError("Progress can't be saved");
    }

    [Fact]
    public void A_quit_whose_save_fails_says_so_and_ends_with_an_error()
    {
        var disk = new FailingDisk();
        using var game = GameDriver.Start(Saves.Settled, new() { Disk = disk });
        disk.ClearCounts();
        disk.Fault = (DiskOperation.Write, 1, true);

        // Coins wait for the next save, which is the quit's.
        Player.GetCoin(10);
        game.World.Dispose();

        Assert.Equal(1, game.World.ExitCode);
        game.Log.ExpectError("The game quits without the progress since its last save");
        game.Log.ExpectError("Progress can't be saved");
    }

    /// <summary>The files that a start finds, and what must become of them.</summary>
    private sealed class Case(string save, string before, string? notice)
    {
        private readonly Dictionary<string, byte[]?> files = new()
        {
            [SaveFile.Name] = Spoiled(Saves.Settled.WithDiamonds(Newest), save, "the save"),
            [SaveFile.PreviousName] = Spoiled(Saves.Settled.WithDiamonds(Older), before, "the one before"),
        };

        private readonly int? loaded =
            save is "good" or "damaged in part" ? Newest
            : before is "good" or "damaged in part" ? Older
            : null;

        private IEnumerable<byte[]> Damaged =>
            from file in files
            where (file.Key == SaveFile.Name ? save : before) is "damaged in part" or "unreadable"
            select file.Value;

        /// <summary>
        /// Starts with the fault, gains a diamond, quits, and starts again with none: the diamond is there if it was
        /// ever saved, nothing damaged is lost, and the notice was shown once in the two runs.
        /// </summary>
        /// <returns>How many operations of each kind the first run tried.</returns>
        public IReadOnlyDictionary<DiskOperation, int> Play(
            (DiskOperation, int, bool)? fault,
            bool quitsBeforeTheNotice
        )
        {
            using var folder = new TemporaryFolder();
            foreach (var (name, bytes) in files)
                if (bytes is not null)
                    File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
            var disk = new FailingDisk { Fault = fault };
            using var game = GameDriver.Launch(options: new() { DataFolder = folder.Path, Disk = disk });
            var told = 0;
            var wasTelling = false;
            game.Stepped += () =>
            {
                var isTelling = CommonTip.IsShowing && CommonTip.Ins!.Content.Value == notice?.ToLocalized();
                told += isTelling && !wasTelling ? 1 : 0;
                wasTelling = isTelling;
            };
            try
            {
                game.WaitForScene(GameUIInterface.SCENE_MAIN);
                var start = Player.Diamond;
                Assert.True(loaded is null || start == loaded, $"It went on from {start} diamonds.");
                var before = game.Log.Lines.Count;
                Player.GetDiamond(1);
                if (!quitsBeforeTheNotice)
                    game.Wait(seconds: 2);
                IReadOnlyDictionary<DiskOperation, int> tried = null!;
                var (wasSaved, toldFirst, isUntoldOnDisk) = (false, 0, false);
                game.Restart(whileAway: () =>
                {
                    tried = disk.Counts.ToDictionary();
                    disk.Fault = null;
                    wasSaved = game.Log.Lines.Skip(before).Any(line => line.Message == "[Save Data]");
                    (toldFirst, told) = (told, 0);
                    isUntoldOnDisk = IsUntoldIn(folder.Path);
                });
                game.Wait(seconds: 2);

                // The newest that ever reached the disk.
                Assert.Equal(wasSaved ? start + 1 : start, Player.Diamond);
                var kept = Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).ToList();
                Assert.All(Damaged, bytes => Assert.Contains(kept, file => file.SequenceEqual(bytes)));
                // Once, unless the disk could not keep the mark that it had been told.
                var toldAgain = toldFirst == 1 && isUntoldOnDisk ? told : 0;
                Assert.Equal(
                    notice is null ? (0, 0) : (1, toldAgain),
                    (toldFirst + told - toldAgain, toldAgain)
                );
                return tried;
            }
            finally
            {
                // Those of the failure itself; any other fails the test as the game is disposed of.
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
                "unreadable" => Encoding.UTF8.GetBytes($"{name}, damaged"),
                _ => null,
            };
    }
}
