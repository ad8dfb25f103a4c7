using System.Diagnostics.CodeAnalysis;

namespace Cubefall.Engine;

/// <summary>A destroyed object counts as absent; this is how those who still hold one find out.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? held) => held is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? held) =>
        held is { Object.IsDestroyed: false };

    /// <summary>The component, or null once it has been destroyed.</summary>
    public static T? IfExists<T>(this T? held)
        where T : Component => held.Exists() ? held : null;
}
