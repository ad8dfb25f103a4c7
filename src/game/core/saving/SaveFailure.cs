namespace GameClient;

/// <summary>Why progress can't be saved, in the player's words and with the folder to look at.</summary>
public static class SaveFailure
{
    // What the systems answer when the disk is full or cannot be written at all.
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    public static string Describe(Exception failure)
    {
        var folder = DataFolder.Path;
        var reason = failure switch
        {
            _ when IsFolderInTheWay => LString.Save_FailedInTheWay.ToLocalized(folder),
            // Deleted under the game, it is made again at the next save unless its own folder turns that away.
            _ when !CacheFile.IsDirExist("") => LString.Save_FailedGone.ToLocalized(folder),
            IOException when DiskFull.Contains(failure.HResult) => LString.Save_FailedFull.ToLocalized(
                folder
            ),
            UnauthorizedAccessException => LString.Save_FailedReadOnly.ToLocalized(folder),
            IOException when ReadOnly.Contains(failure.HResult) => LString.Save_FailedReadOnly.ToLocalized(
                folder
            ),
            _ => failure.Message,
        };
        return LString.Save_Failed.ToLocalized(reason.TrimEnd('.'));
    }

    // A folder under the save's name, or its draft's, turns every write away.
    private static bool IsFolderInTheWay =>
        CacheFile.IsDirExist(SaveFile.Name) || CacheFile.IsDirExist(SaveFile.Name + SafeFile.DraftSuffix);
}
