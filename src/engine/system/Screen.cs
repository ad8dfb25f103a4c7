/*
 * Asks the running world's platform at each read, and so keeps no copy.
 */
namespace Cubefall.Engine;

/// <inheritdoc cref="IScreen"/>
public static class Screen
{
    public static Vector2 Size => World.Current.Platform.Screen.Size;
    public static Rect SafeArea => World.Current.Platform.Screen.SafeArea;
}
