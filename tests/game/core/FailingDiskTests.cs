/*
 * Checks how saving, quitting and recovering a save cope with a disk that fails. The theory hands
 * each pair of save states to FailingDiskCase, which fails the operations one by one. The other
 * tests give a FailingDisk to a game, set its Fault once the start is over, and clear it to see
 * what a working disk then receives. A diamond gained is saved at once, which makes it the usual
 * way to provoke a write.
 */
namespace Cubefall.Game.Tests;

public sealed class FailingDiskTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game never holds on to an earlier player.
    /// </summary>
    private static PlayerModule Player => Client.Ins.Player;

    /// <summary>Every file operation of a start, a save and a quit, failed in turn, with the save in every state.</summary>
    [Theory]
    [InlineData("good", "good", null)]
    [InlineData("good", "out of range", null)]
    [InlineData("damaged in part", "good", LString.Save_Part)]
    [InlineData("damaged in part", "damaged in part", LString.Save_Part)]
    [InlineData("damaged in part", "unreadable", LString.Save_Part)]
    [InlineData("damaged in part", "none", LString.Save_Part)]
    [InlineData("unreadable", "good", LString.Save_Previous)]
    [InlineData("unreadable", "damaged in part", LString.Save_PreviousPart)]
    [InlineData("unreadable", "out of range", LString.Save_PreviousPart)]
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
    ) => FailingDiskCase.Check(save, before, notice);

    [Fact]
    public void A_folder_that_turns_read_only_is_told_once_and_what_was_played_is_saved_when_it_can_be()
    {
        // The exception type matters here, as the expected notice gives a read-only folder as the
        // reason.
        var disk = new FailingDisk
        {
            Failure = path => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        };
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0), new() { Disk = disk });
        // The reason is a text of its own, formatted with the folder and then placed inside the
        // general notice.
        var notice = LString.Save_Failed.ToLocalized(
            LString.Save_FailedReadOnly.ToLocalized(DataFolder.Path)
        );
        disk.ClearCounts();
        disk.Fault = (DiskOperation.Write, 1, FaultSpan.ThatKind);

        Player.GetDiamond(1);
        Assert.True(game.Reads(notice));
        // Long enough for the first notice to go away, so that the second failed save would be
        // seen if it brought the notice back.
        game.Wait(seconds: 6);
        Player.GetDiamond(1);
        game.Wait(seconds: 1);
        Assert.False(game.Reads(notice));
        // Single also proves that two failed saves logged one error between them.
        var told = game.Log.Lines.Single(line => line.Level == LogLevel.Error);
        Assert.DoesNotContain('\n', told.Message);

        disk.Fault = null;
        Player.GetDiamond(1);
        // Two diamonds were gained while writing failed and one after, so a single good save must
        // hold all three.
        Assert.Equal(3, game.SavedDiamonds);
        Assert.False(game.Reads(notice));
        // The exit code is read after the world has ended. It is 0 because the last save
        // succeeded.
        game.World.Dispose();
        Assert.Equal(0, game.World.ExitCode);
        game.Log.ExpectError("Progress can't be saved");
    }

    [Fact]
    public void A_quit_whose_save_fails_says_so_and_ends_with_an_error()
    {
        // The fault is set only after the start, so that the quit's writes are the ones to fail.
        var disk = new FailingDisk();
        using var game = GameDriver.Start(Saves.Settled, new() { Disk = disk });
        disk.ClearCounts();
        disk.Fault = (DiskOperation.Write, 1, FaultSpan.ThatKind);

        // Coins wait for the next save, which is the quit's.
        Player.GetCoin(10);
        game.World.Dispose();

        Assert.Equal(1, game.World.ExitCode);
        // One line, though the settings could not be saved either.
        Assert.Single(game.Log.Lines, line => line.Level == LogLevel.Error);
        game.Log.ExpectError("The game quits without the progress since its last save");
    }

    [Fact]
    public void A_failed_write_keeps_the_save_is_not_called_a_success_and_is_tried_again()
    {
        var disk = new FailingDisk();
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(1), new() { Disk = disk });
        // Taken as a baseline, because the start may have logged writes already.
        var writes = WritesLogged(game);
        disk.Fault = (DiskOperation.Write, 1, FaultSpan.ThatKind);
        Player.GetDiamond(1);

        game.Log.ExpectError(FailingDisk.Message);
        Assert.Equal(writes, WritesLogged(game));
        Assert.Equal(1, game.SavedDiamonds);

        disk.Fault = null;
        // Nothing is gained in between, so the 2 on disk shows that the failed write left the
        // progress in memory intact.
        Client.Ins.Save();
        Assert.Equal(2, game.SavedDiamonds);
    }

    [Fact]
    public void A_recovery_that_cannot_be_written_is_made_again_at_the_next_start()
    {
        // Only files whose name starts with the save's fail, which takes in the copies set aside
        // but leaves the settings writable.
        var disk = new FailingDisk { Fails = path => Path.GetFileName(path).StartsWith(SaveFile.Name) };
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0), new() { Disk = disk });
        RestartOnADamagedSave(game, disk);
        game.Restart(whileAway: () => disk.Fault = null);

        game.Log.ExpectError(FailingDisk.Message);
        // The last two saves held 1 and 2 diamonds, and either may come back. A 0 would mean that
        // both were lost.
        Assert.InRange(Player.Diamond, 1, 2);
        Assert.Equal("damaged", File.ReadAllText(game.SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_recovery_whose_notice_cannot_be_stored_tells_it_all_the_same_and_goes_on_saving()
    {
        // Only the settings fail, so the recovery itself and later saves reach the disk.
        var disk = new FailingDisk { Fails = path => path.Contains("settings-store.json") };
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0), new() { Disk = disk });
        RestartOnADamagedSave(game, disk);

        game.WaitUntil(() => game.Reads(LString.Save_Previous.ToLocalized()), seconds: 15);
        Player.GetDiamond(5);
        // The save before the damaged one held 1 diamond, and 5 more make 6.
        Assert.Equal(6, game.SavedDiamonds);
        Assert.Equal("damaged", File.ReadAllText(game.SavePath + ".damaged-1"));
        game.Restart(whileAway: () => disk.Fault = null);
        Assert.Equal(6, Player.Diamond);
        game.Log.ExpectError("The settings could not be saved");
    }

    /// <summary>
    /// Counts the line that stands for a completed save; a failed one must not add to it.
    /// </summary>
    private static int WritesLogged(GameDriver game) =>
        game.Log.Lines.Count(line => line.Message == "[Save Data]");

    /// <summary>Saves twice, and starts again with the save damaged and every write that the disk can fail failing.</summary>
    private static void RestartOnADamagedSave(GameDriver game, FailingDisk disk)
    {
        // The second save pushes the first into the place of the one before, so a good save with 1
        // diamond remains once the newest is overwritten. The fault is set while the game is away,
        // after the quit has done its own saving.
        Player.GetDiamond(1);
        Player.GetDiamond(1);
        game.Restart(whileAway: () =>
        {
            File.WriteAllText(game.SavePath, "damaged");
            disk.Fault = (DiskOperation.Write, 1, FaultSpan.ThatKind);
        });
    }
}
