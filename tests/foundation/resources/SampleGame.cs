/*
 * Runs a world over a temporary content folder and lets a test add downloads while it runs. The
 * public constructor creates the folder and passes it to the private one, because the files must
 * be written before the base constructor runs and the folder must still be known to Dispose.
 */
using RIdezuv.Update;

namespace Cubefall.Foundation.Tests;

/// <summary>A world whose built-in, shipped and downloaded files are those that the test writes.</summary>
internal sealed class SampleGame : WorldDriver
{
    private readonly TemporaryFolder content;

    /// <param name="files">By their place in the content folder.</param>
    public SampleGame(params (string Name, string Text)[] files)
        : this(new TemporaryFolder(), files) { }

    private SampleGame(TemporaryFolder content, (string Name, string Text)[] files)
        : base(Write(content.Path, files)) => this.content = content;

    public void Download(string name, byte[] bytes)
    {
        // The folder has to be read again after the write, as the manager knows only what its last
        // reading found.
        SafeFile.Replace(ResManager.FullDownloadDir + name, bytes);
        ResManager.Ins.ReadDownloadDir();
    }

    public void Download(string name, (string Name, string Text) packed) =>
        Download(name, SampleContent.Pack(packed));

    public override void Dispose()
    {
        content.Dispose();
        base.Dispose();
    }

    private static DriverOptions Write(string folder, (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            SafeFile.Replace(Path.Combine(folder, name), text);
        return new()
        {
            Resources = new(folder, new TypeCatalog(GameContent.Assemblies)),
            ShippedFolder = Path.Combine(folder, "shipped"),
        };
    }
}
