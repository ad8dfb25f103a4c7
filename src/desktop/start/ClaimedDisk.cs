namespace Cubefall.Desktop;

/// <summary>The disk, on which the data folder stays claimed even when it is deleted under the running game.</summary>
internal sealed class ClaimedDisk(DataFolderClaim claim) : Disk
{
    // Every file that the game keeps is written by way of its folder.
    public override void MakeFolder(string path)
    {
        claim.Renew();
        base.MakeFolder(path);
    }
}
