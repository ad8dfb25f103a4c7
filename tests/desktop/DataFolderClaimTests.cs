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

        var refusal = Assert.Throws<StartFailure>(() => DataFolderClaim.Take(folder).Dispose());
        Assert.Contains("already running", refusal.Message);
    }
}
