using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>What sort of thing a path names, which the runtime does not tell: a device or a pipe looks like a file.</summary>
internal static unsafe partial class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const ushort TypeBits = 0xF000;
    private const ushort Regular = 0x8000;

    // Its layout is the kernel's, the same on every processor; the mode is all that is read.
    private const int ModeOffset = 28;
    private const int RecordSize = 256;

    /// <summary>
    /// False for a device, a pipe or a socket, which can be read for ever or never. True for a file, and wherever
    /// the system does not tell, so that opening it says what is wrong.
    /// </summary>
    public static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        var record = stackalloc byte[RecordSize];
        return Describe(CurrentFolder, path, 0, TypeOnly, record) != 0
            || (*(ushort*)(record + ModeOffset) & TypeBits) == Regular;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, uint wanted, byte* record);
}
