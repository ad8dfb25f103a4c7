using System.Diagnostics;

namespace Cubefall.Driver;

/// <summary>The programs that the window tests lean on.</summary>
public static class Tool
{
    private static readonly string[] needed = ["Xvfb", "openbox", "xdotool", "wmctrl", "import"];

    /// <summary>Why window tests are skipped here. Never so in CI, where they must fail instead.</summary>
    public static string? ReasonToSkip { get; } =
        Environment.GetEnvironmentVariable("CI") != "true"
        && needed.Where(IsMissing).ToArray() is [_, ..] missing
            ? $"Window tests need {string.Join(", ", missing)}; .ci/run installs them."
            : null;

    /// <param name="display">Null keeps the program off every display, the developer's own included.</param>
    public static ProcessStartInfo Describe(
        string? display,
        string program,
        params IEnumerable<string> arguments
    ) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none" },
        };

    /// <summary>What the program printed; null when it failed.</summary>
    public static byte[]? TryRun(string? display, string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(Describe(display, program, arguments))!;
        using var output = new MemoryStream();
        process.BeginErrorReadLine();
        if (!process.StandardOutput.BaseStream.CopyToAsync(output).Wait(Eventually.Patience))
            process.Kill();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }

    public static byte[] Run(string? display, string program, params string[] arguments) =>
        TryRun(display, program, arguments)
        ?? throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");

    public static void Signal(Process process, string name) =>
        TryRun(display: null, "sh", "-c", $"kill -s {name} {process.Id}");

    private static bool IsMissing(string program) =>
        !(Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
