using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

internal static partial class Quietly
{
    private const int StandardError = 2;

    /// <summary>
    /// Runs a search for devices with standard error shut. Linux's sound and display libraries print a page of
    /// complaints there about each device that they try in vain.
    /// </summary>
    public static T Run<T>(Func<T> search)
    {
        if (!OperatingSystem.IsLinux())
            return search();

        using var nowhere = File.OpenHandle(
            "/dev/null",
            FileMode.Open,
            FileAccess.Write,
            FileShare.ReadWrite
        );
        var original = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return search();
        }
        finally
        {
            Redirect(original, StandardError);
            Close(original);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial void Close(int descriptor);
}
