namespace Cubefall.Engine;

/// <summary>Motions that have ended, kept so that starting a tween allocates nothing.</summary>
internal static class Spares<T>
    where T : Motion, new()
{
    private static readonly WorldLocal<Stack<T>> spares = new(() => []);

    public static T Take() => spares.Value.TryPop(out var spare) ? spare : new();

    public static void Keep(T spare) => spares.Value.Push(spare);
}
