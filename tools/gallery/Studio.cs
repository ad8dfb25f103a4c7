using Cubefall.Driver;
using SkiaSharp;

namespace Cubefall.Tools;

/// <summary>What a shot works with: the options to start its driver with, and a way to take pictures.</summary>
/// <param name="fileFor">Gives the file for a moment's picture.</param>
internal sealed class Studio(Offscreen offscreen, DriverOptions options, Func<string?, string> fileFor)
{
    /// <summary>The screen size, language and content that were asked for.</summary>
    public DriverOptions Options => options;

    public List<string> Files { get; } = [];

    /// <summary>Pictures the running world. A shot that takes several pictures names each one's moment.</summary>
    public void Snap(string? moment = null)
    {
        var file = fileFor(moment);
        using var picture = offscreen.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, png.AsSpan());
        Files.Add(file);
    }
}
