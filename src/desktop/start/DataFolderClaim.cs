namespace Cubefall.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's saves.</summary>
internal static class DataFolderClaim
{
    // What opening a locked file fails with on Windows, macOS and Linux.
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35
        : 11;

    private static int DiskFull => OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <summary>The system holds the lock, so it ends with the process, however that ends.</summary>
    /// <exception cref="StartFailure">The folder is in use, or cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            TryNewFile(folder);
            return File.Open(
                Path.Combine(folder, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException failure) when (failure.HResult == AlreadyLocked)
        {
            throw new StartFailure($"Cubefall is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }

    // An old lock file may still open in a folder that takes no new files.
    private static void TryNewFile(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (IOException failure) when (failure.HResult == DiskFull)
        {
            // That passes: the game plays, and saves again once there is room.
        }
    }
}
