using System.Text;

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

    /// <summary>
    /// The whole of a regular file, or of the one that a link leads to, of at most <paramref name="largest"/>
    /// bytes. Anything else is refused unread, since a device would be read until memory ran out and a pipe for ever.
    /// </summary>
    /// <exception cref="UnfitFileException">It is no regular file, or is larger.</exception>
    public virtual byte[] Read(string path, long largest)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing && FileKinds.IsTaken(path))
            throw new UnfitFileException("It is a link that leads nowhere.");
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"Could not find file '{path}'.", path);
        if (kind != FileKind.Regular)
            throw new UnfitFileException(
                kind == FileKind.Folder ? "It is a folder." : "It is not a regular file."
            );
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
        var length = RandomAccess.GetLength(file);
        if (length > largest)
            throw new UnfitFileException(
                largest % (1 << 20) == 0
                    ? $"It is larger than {largest >> 20} MB."
                    : $"It is larger than {largest} bytes."
            );
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(file, bytes.AsSpan(read), read) is > 0 and var more)
            read += more;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The same as a text, in the encoding that its byte order mark names, or else UTF-8.</summary>
    public string ReadText(string path, long largest)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, largest)), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Makes a new file and writes the bytes through to the disk; anything that stands at the name makes it fail,
    /// so that nothing is ever written through a link or into a device. Only the user can read it.
    /// </summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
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

    /// <summary>Gives whatever stands at the name another: a folder with all it holds, a link and not what it leads to.</summary>
    public virtual void Move(string file, string newPath, bool overwrite = false)
    {
        // The runtime's files are not its folders, nor links to them; a rename moves either as it stands.
        if (Directory.Exists(file))
            Directory.Move(file, newPath);
        else
            File.Move(file, newPath, overwrite);
    }

    /// <summary>Removes whatever stands at the name: a folder with all it holds, a link and not what it leads to.</summary>
    public virtual void Delete(string path)
    {
        if (FileKinds.Of(path, followsLink: false) == FileKind.Folder)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>Makes the folder and those above it, where they are missing.</summary>
    public virtual void MakeFolder(string path) => Directory.CreateDirectory(path);
}
