using System.Reflection;

namespace Cubefall;

/// <summary>Where the game's content is, and what it may name.</summary>
public static class GameContent
{
    /// <summary>The scene that the program starts with.</summary>
    public const string FirstScene = GameUIInterface.SCENE_INIT;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string ShippedFolder { get; } = Path.Combine(Folder, "shipped");

    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [Assembly.Load("Cubefall.Foundation"), Assembly.Load("Cubefall.UI"), typeof(GameContent).Assembly];

    public static ResourceLibrary Open() => new(Folder, new TypeCatalog(Assemblies));
}
