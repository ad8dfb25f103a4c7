namespace Cubefall.Engine;

/// <summary>What came with the program, as opposed to what was downloaded later.</summary>
public static class BuiltIn
{
    public static ResourceLibrary Resources => World.Current.Platform.Resources;

    /// <inheritdoc cref="Platform.ShippedFolder"/>
    public static string ShippedFolder => World.Current.Platform.ShippedFolder;
}
