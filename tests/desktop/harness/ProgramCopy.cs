/*
 * Copies the files beside the running tests into a temporary folder and writes the given texts
 * over its content, for a game to be started from there.
 */
namespace Cubefall.Desktop.Tests;

/// <summary>The real program, with a test's files in place of some of its content.</summary>
public sealed class ProgramCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ProgramCopy(params IEnumerable<(string Path, string Text)> content)
    {
        foreach (
            var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories)
        )
            File.Copy(file, Place(Path.GetRelativePath(AppContext.BaseDirectory, file)));
        // Comes after the copying, since File.Copy refuses to replace an existing file while
        // WriteAllText does so.
        foreach (var (path, text) in content)
            File.WriteAllText(Place(Path.Combine("content", path)), text);
    }

    public string Folder => folder.Path;

    public void Dispose() => folder.Dispose();

    private string Place(string path)
    {
        var file = new FileInfo(Path.Combine(Folder, path));
        file.Directory!.Create();
        return file.FullName;
    }
}
