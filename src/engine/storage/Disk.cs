namespace Cubefall.Engine;

/// <summary>
/// The operations by which the game reads and changes the files that it keeps. The program stands in for them to
/// keep its claim on the data folder, and tests to make the disk fail.
/// </summary>
public class Disk
{
    private static readonly Disk plain = new();

    /// <summary>The running world's, or the plain one where none runs, as when a tool writes files.</summary>
    public static Disk Current => World.IsRunning ? World.Current.Platform.Disk : plain;

    public virtual string ReadText(string path) => File.ReadAllText(path);

    /// <summary>Creates or empties the file, and writes the bytes through to the disk. Only the user can read it.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts the file in the place of another, which is kept under a third name.</summary>
    public virtual void Replace(string file, string replaced, string keepOldAs) =>
        File.Replace(file, replaced, keepOldAs);

    public virtual void Move(string file, string newPath, bool overwrite = false) =>
        File.Move(file, newPath, overwrite);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes the folder and those above it, where they are missing.</summary>
    public virtual void MakeFolder(string path) => Directory.CreateDirectory(path);
}
