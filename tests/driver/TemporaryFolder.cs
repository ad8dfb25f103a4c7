/*
 * Makes a new temporary folder on construction and deletes it, contents included, on disposal.
 */
namespace Cubefall.Driver;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cubefall-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
