namespace Cubefall.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's saves.</summary>
internal sealed class DataFolderClaim : IDisposable
{
    // How soon a folder deleted under the game is claimed again, when the game writes nothing into it meanwhile.
    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly Lock guard = new();
    private readonly Timer watch;
    private FileStream lockFile;
    private bool isDisposed;

    private DataFolderClaim(string folder)
    {
        this.folder = folder;
        lockFile = Lock(folder);
        watch = new(_ => RenewQuietly(), null, WatchInterval, WatchInterval);
    }

    // What opening a locked file fails with on Windows, macOS and Linux.
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35
        : 11;

    private static int DiskFull => OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    private string LockPath => Path.Combine(folder, "lock");

    /// <summary>The system holds the lock, so it ends with the process, however that ends.</summary>
    /// <exception cref="StartFailure">The folder is in use, or cannot be written.</exception>
    public static DataFolderClaim Take(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (IOException failure) when (failure.HResult == AlreadyLocked)
        {
            throw new StartFailure(InUse(folder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }

    /// <summary>
    /// Claims the folder again when it was deleted under the running game, before anything is written into it:
    /// the lock went with it, and a second game would take the new folder.
    /// </summary>
    /// <exception cref="IOException">Another game has claimed the folder meanwhile, or it cannot be made.</exception>
    public void Renew()
    {
        lock (guard)
        {
            if (isDisposed || File.Exists(LockPath))
                return;
            try
            {
                var renewed = Lock(folder);
                lockFile.Dispose();
                lockFile = renewed;
            }
            catch (IOException failure) when (failure.HResult == AlreadyLocked)
            {
                throw new IOException(InUse(folder), failure);
            }
        }
    }

    public void Dispose()
    {
        watch.Dispose();
        lock (guard)
        {
            isDisposed = true;
            lockFile.Dispose();
        }
    }

    // Also with no save to come, so that a second game started meanwhile is still refused. One that was quicker keeps
    // the folder, and the next save says so.
    private void RenewQuietly()
    {
        try
        {
            Renew();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    private static string InUse(string folder) => $"Cubefall is already running on the data folder {folder}.";

    private static FileStream Lock(string folder)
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
