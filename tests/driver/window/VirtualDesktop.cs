using System.Diagnostics;

namespace Cubefall.Driver;

/// <summary>An X server with a window manager, for one test alone.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1000;

    private readonly Stack<Process> processes = [];
    private readonly TemporaryFolder folder = new();

    public VirtualDesktop()
    {
        try
        {
            // The server picks a free display itself, and prints its number once it is ready.
            var server = Start(
                "Xvfb",
                "-displayfd",
                "1",
                "-noreset",
                "-screen",
                "0",
                $"{Width}x{Height}x24",
                "-fbdir",
                folder.Path
            );
            Display = ":" + server.StandardOutput.ReadLine();

            // The window manager runs its start-up command when it is ready to take windows.
            var manager = Start("openbox", "--sm-disable", "--startup", "echo ready");
            while (manager.StandardOutput.ReadLine() is var line and not "ready")
                if (line is null)
                    throw new InvalidOperationException("The window manager did not start.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string? Display { get; }

    /// <summary>The very memory that the server draws in, laid out as a window dump.</summary>
    public string ScreenFile => Path.Combine(folder.Path, "Xvfb_screen0");

    public void Dispose()
    {
        while (processes.TryPop(out var process))
        {
            // Asked and not killed, so that the server removes its socket.
            Tool.Signal(process, "TERM");
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
                process.Kill();
            process.Dispose();
        }
        folder.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Tool.Describe(Display, program, arguments))!;
        process.BeginErrorReadLine();
        processes.Push(process);
        return process;
    }
}
