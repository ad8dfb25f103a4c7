namespace Cubefall.Desktop;

/// <param name="Size">Null leaves it to the size of the screen.</param>
internal sealed record LaunchOptions(string DataFolder, WindowSize? Size, HostSettings Settings);
