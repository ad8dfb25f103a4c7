/*
 * Checks that a claim on a data folder outlives the folder's deletion. It is taken again by the
 * next write through ClaimedDisk or, with no write, after a short while, and a game that cannot
 * take it again tells the player. Each test takes a claim and deletes the folder under it; the
 * first two then let AssertClaimed try for a second claim.
 */
using System.Diagnostics;

namespace Cubefall.Desktop.Tests;

public sealed class DataFolderClaimTests
{
    [Fact]
    public void A_folder_deleted_under_the_game_is_claimed_again_before_anything_is_written_into_it()
    {
        using var root = new TemporaryFolder();
        var folder = Path.Combine(root.Path, "data");
        using var claim = DataFolderClaim.Take(folder);
        Directory.Delete(folder, recursive: true);

        new ClaimedDisk(claim).MakeFolder(Path.Combine(folder, "zelk"));

        AssertClaimed(folder);
    }

    [Fact]
    public void A_folder_deleted_under_a_game_that_writes_nothing_is_claimed_again_within_moments()
    {
        using var root = new TemporaryFolder();
        var folder = Path.Combine(root.Path, "data");
        using var claim = DataFolderClaim.Take(folder);
        Directory.Delete(folder, recursive: true);

        var waited = Stopwatch.StartNew();
        // Ten seconds is only the limit: the loop ends as soon as the folder is back, and the
        // verdict is left to AssertClaimed.
        while (!Directory.Exists(folder) && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);

        AssertClaimed(folder);
    }

    [ImmutableFact]
    public void A_folder_deleted_under_the_game_that_cannot_be_made_again_is_told_as_gone()
    {
        using var root = new TemporaryFolder();
        var parent = Path.Combine(root.Path, "parent");
        var folder = Path.Combine(parent, "data");
        using var claim = DataFolderClaim.Take(folder);
        using var game = GameDriver.Start(
            Saves.Settled,
            new() { DataFolder = folder, Disk = new ClaimedDisk(claim) }
        );
        // The parent stays behind, and once it is immutable the folder cannot be made in it again.
        Directory.Delete(folder, recursive: true);
        // Not even the superuser may add to it.
        SetImmutable(parent, true);
        try
        {
            Client.Ins.Player.GetDiamond(1);

            Assert.True(
                game.Reads(LString.Save_Failed.ToLocalized(LString.Save_FailedGone.ToLocalized(folder)))
            );
        }
        finally
        {
            // Must come before the root is disposed of, because nothing can be deleted from an
            // immutable folder.
            SetImmutable(parent, false);
        }
        game.Log.ExpectError("Progress can't be saved");
    }

    private static void AssertClaimed(string folder)
    {
        // A claim that is wrongly granted is released at once, and the assertion then fails
        // because nothing was thrown.
        var refusal = Assert.Throws<StartFailure>(() => DataFolderClaim.Take(folder).Dispose());
        Assert.Contains("already running", refusal.Message);
    }

    private static void SetImmutable(string folder, bool immutable) =>
        Tool.Run(null, "chattr", immutable ? "+i" : "-i", folder);

    /// <summary>
    /// Skipped where a folder cannot be made unwritable to its owner: it takes the system's administrator and a disk
    /// that keeps the mark.
    /// </summary>
    private sealed class ImmutableFactAttribute : FactAttribute
    {
        public ImmutableFactAttribute()
        {
            // Tries the mark on a temporary folder. The status is kept in s, so that a successful
            // rmdir does not hide a failed chattr.
            if (
                !OperatingSystem.IsLinux()
                || Tool.TryRun(
                    null,
                    "sh",
                    "-c",
                    "d=$(mktemp -d) && chattr +i \"$d\" && chattr -i \"$d\"; s=$?; rmdir \"$d\"; exit $s"
                )
                    is null
            )
                Skip = "This system lets no folder be made unwritable to its owner.";
        }
    }
}
