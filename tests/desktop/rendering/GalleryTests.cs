/*
 * Runs the gallery command of the tools as a process of its own, on a scene that WriteScene puts
 * in a temporary content folder, and checks its outcome and the pictures it leaves.
 */
using SkiaSharp;

namespace Cubefall.Desktop.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly TemporaryFolder pictures = new();
    private readonly TemporaryFolder content = new();

    public void Dispose()
    {
        pictures.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_scene_from_another_content_folder_is_pictured_at_each_size_with_no_display()
    {
        WriteScene("""<Camera background="#FF0000" />""");

        Assert.True(TakeScene("--size", "240x320", "600x900"));
        Assert.True(File.Exists(Path.Combine(pictures.Path, "Sample.240x320.png")));
        // The last pixel, (599, 899), is red only if the background fills the picture to its far
        // corner.
        using var large = SKBitmap.Decode(Path.Combine(pictures.Path, "Sample.600x900.png"));
        Assert.Equal((600, 900, SKColors.Red), (large.Width, large.Height, large.GetPixel(599, 899)));
    }

    [Fact]
    public void An_error_in_the_log_fails_the_command_but_leaves_the_picture()
    {
        // This content has no fonts, so drawing a label fails.
        WriteScene("""<Camera /><Label value="Hello" />""");

        Assert.False(TakeScene());
        Assert.True(File.Exists(Path.Combine(pictures.Path, "Sample.png")));
    }

    private void WriteScene(string components) =>
        File.WriteAllText(
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(content.Path, "scenes")).FullName,
                "Sample.xml"
            ),
            $"<Scene><Object>{components}</Object></Scene>"
        );

    /// <summary>
    /// True if the command succeeds, for TryRun gives null when it fails. With no --size among the
    /// options the picture is plain Sample.png, otherwise its name holds the size.
    /// </summary>
    private bool TakeScene(params string[] options)
    {
        string[] command = [typeof(Tools.Offscreen).Assembly.Location, "gallery", pictures.Path];
        string[] scene = ["--scene", "Sample", "--content", content.Path];
        return Tool.TryRun(display: null, "dotnet", [.. command, .. scene, .. options]) is not null;
    }
}
