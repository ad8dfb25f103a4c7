using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>Shows why the game does not start until the player closes the box, or until the system asks it to end.</summary>
internal static class RefusalBox
{
    /// <summary>Returns once the box is closed, or ends the program with the refusal's exit code on SIGINT or SIGTERM.</summary>
    public static void Show(string reason, int exitCode)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => Close(exitCode));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => Close(exitCode));
        Sdl.ShowSimpleMessageBox(Sdl.MessageKind.Error, MainWindow.Title, reason, 0);
    }

    // On Linux the box runs in a process of its own, which would outlive this one. A system that does not list a
    // process's children still ends the program, with its code.
    private static void Close(int exitCode)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var children = File.ReadAllText($"/proc/self/task/{Environment.ProcessId}/children");
                foreach (var child in children.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    EndQuietly(int.Parse(child));
            }
            catch (Exception unlisted) when (unlisted is IOException or UnauthorizedAccessException) { }
        }
        Environment.Exit(exitCode);
    }

    private static void EndQuietly(int id)
    {
        try
        {
            using var box = Process.GetProcessById(id);
            box.Kill();
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException) { }
    }
}
