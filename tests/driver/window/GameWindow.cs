using System.Text;

namespace Cubefall.Driver;

/// <summary>The real program in its window, worked from outside. Points are pixels from its top-left corner.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly string? display;
    private string? id;

    public GameWindow(Launch launch, params string[] arguments)
    {
        display = launch.Desktop!.Display;
        Process = new(arguments, launch);
        try
        {
            WaitUntil(() => (id = FindWindow()) is not null);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Process { get; }

    /// <summary>Fails at once, with what it printed, if the program ends meanwhile.</summary>
    public void WaitUntil(
        Func<bool> happened,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = ""
    ) =>
        Eventually.True(
            () =>
                Process.HasEnded
                    ? throw new InvalidOperationException($"{Process.WaitForEnd()}")
                    : happened(),
            what
        );

    public Screenshot Look() => new(Tool.Run(display, "import", "-silent", "-window", id!, "png:-"));

    /// <summary>Far shorter than a frame.</summary>
    public void Click(int x, int y) => Work($"{MoveTo(x, y)} click 1");

    /// <summary>Slower than a frame between its clicks, and quicker than the system's time for a double click.</summary>
    public void DoubleClick(int x, int y) => Work($"{MoveTo(x, y)} click --repeat 2 --delay 150 1");

    public void Drag((int X, int Y) from, (int X, int Y) to) =>
        Work($"{MoveTo(from.X, from.Y)} mousedown 1 {MoveTo(to.X, to.Y)} mouseup 1");

    public void Resize(int width, int height) =>
        Work($"windowmove {id} 0 0 windowsize {id} {width} {height}");

    public void Minimise() => Work($"windowminimize --sync {id}");

    public void Restore() => Work($"windowactivate --sync {id}");

    /// <summary>As the button in its title bar does.</summary>
    public void Close() => Tool.Run(display, "wmctrl", "-i", "-c", id!);

    public void Dispose() => Process.Dispose();

    private string? FindWindow() =>
        Tool.TryRun(display, "xdotool", "search", "--onlyvisible", "--name", "^Cubefall$") is { } found
            ? Encoding.ASCII.GetString(found).Trim()
            : null;

    private string MoveTo(int x, int y) => $"mousemove --window {id} {x} {y}";

    private void Work(string commands) => Tool.Run(display, "xdotool", commands.Split(' '));
}
