using System.Runtime.InteropServices;

namespace Cubefall.Engine;

/// <summary>What sort of thing stands at a path, which the runtime does not tell: a device or a pipe looks like a file.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A file, which can be read to its end.</summary>
    Regular,

    Folder,

    /// <summary>A device, a pipe or a socket, which can be read for ever or never; or a link, where it is not followed.</summary>
    Other,
}

public static unsafe partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const int LinkNotFollowed = 0x100;
    private const int NoEntry = 2;
    private const int NoFolder = 20;
    private const uint TypeOnly = 0x1;
    private const ushort TypeBits = 0xF000;
    private const ushort RegularType = 0x8000;
    private const ushort FolderType = 0x4000;

    // Its layout is the kernel's, the same on every processor; the mode is all that is read.
    private const int ModeOffset = 28;
    private const int RecordSize = 256;

    /// <summary>
    /// What stands at the path: through a link, what it leads to, and otherwise the link itself. Where the system
    /// does not tell what it is, a file is taken for regular, so that opening it says what is wrong.
    /// </summary>
    public static FileKind Of(string path, bool followsLink = true)
    {
        var record = stackalloc byte[RecordSize];
        var isTold =
            OperatingSystem.IsLinux()
            && Describe(CurrentFolder, path, followsLink ? 0 : LinkNotFollowed, TypeOnly, record) == 0;
        if (!isTold && OperatingSystem.IsLinux() && Marshal.GetLastPInvokeError() is NoEntry or NoFolder)
            return FileKind.Missing;
        if (!isTold)
            return Directory.Exists(path) ? FileKind.Folder
                : File.Exists(path) ? FileKind.Regular
                : !followsLink && new FileInfo(path).LinkTarget is not null ? FileKind.Other
                : FileKind.Missing;
        return (*(ushort*)(record + ModeOffset) & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>Whether anything stands at the path, be it only a link that leads nowhere.</summary>
    public static bool IsTaken(string path) => Of(path, followsLink: false) != FileKind.Missing;

    [LibraryImport(
        "libc",
        EntryPoint = "statx",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int Describe(int folder, string path, int flags, uint wanted, byte* record);
}
