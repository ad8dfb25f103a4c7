using System.CommandLine;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// A playable copy of a content folder as it is written. The game reads its configuration only as the build
/// encrypts it, so that one file comes from the last build.
/// </summary>
internal sealed class SourceContent : IDisposable
{
    private const string PlainConfig = "settings/ClientConfig.json";
    private const string BuiltConfig = "settings/ClientConfig.txt";

    private readonly TemporaryFolder copy = new();

    public SourceContent(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = InCopy(Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        if (File.Exists(InCopy(PlainConfig)))
        {
            File.Delete(InCopy(PlainConfig));
            File.Copy(Path.Combine(GameContent.Folder, BuiltConfig), InCopy(BuiltConfig), overwrite: true);
        }
    }

    public DriverOptions Options =>
        new()
        {
            Resources = new(copy.Path, new TypeCatalog(GameContent.Assemblies)),
            ShippedFolder = InCopy(Path.GetFileName(GameContent.ShippedFolder)),
        };

    /// <summary>The option with which a command is given such a folder.</summary>
    public static Option<DirectoryInfo> NewOption() =>
        new Option<DirectoryInfo>("--content")
        {
            Description = "Read this content folder, and not the copy that the last build made.",
            HelpName = "DIR",
        }.AcceptExistingOnly();

    public void Dispose() => copy.Dispose();

    private string InCopy(string file) => Path.Combine(copy.Path, file);
}
