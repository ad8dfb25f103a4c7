/*
 * Publishes a project with the dotnet command line and returns the path of the resulting program.
 */
using System.Diagnostics;

namespace Cubefall.Tools;

internal static class Publisher
{
    /// <summary>Publishes a project of the repository that these tools were built in, and gives the program's path.</summary>
    public static string Publish(string project, string program)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the tools' own folder to the one that holds the solution; past the drive's
        // root Parent is null, which ends the search with the exception.
        while (!File.Exists(Path.Combine(root.FullName, "Cubefall.slnx")))
            root =
                root.Parent ?? throw new InvalidOperationException("The tools must run in their repository.");

        var folder = Path.Combine(root.FullName, "artifacts", "bench", program);
        string[] arguments =
        [
            "publish",
            Path.Combine(root.FullName, project),
            "--use-current-runtime",
            "--output",
            folder,
            "--verbosity",
            "quiet",
        ];
        using var build = Process.Start("dotnet", arguments);
        // ExitCode can be read only after the process has ended.
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(folder, program)
            : throw new InvalidOperationException($"{project} could not be published.");
    }
}
