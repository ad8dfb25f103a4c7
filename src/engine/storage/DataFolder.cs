namespace Cubefall.Engine;

/// <summary>The folder in which the game keeps its files between runs.</summary>
public static class DataFolder
{
    public static string Path => World.Current.Platform.DataFolder;
}
