using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

internal static partial class NativeHeap
{
    private const int TopPadding = -2;
    private const int MostArenas = -8;
    private const int SpareBytes = 16 << 20;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. Left alone, the C library hands them back to the
    /// system each time, and getting them again costs more than all the rest of the frame's work on that thread.
    /// </summary>
    public static void KeepSpare()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SetOption(TopPadding, SpareBytes);
        // Or every thread would keep a spare of its own.
        SetOption(MostArenas, 1);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
