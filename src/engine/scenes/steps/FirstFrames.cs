namespace Cubefall.Engine;

/// <summary>The components that have been enabled for the first time and await their first-frame step.</summary>
internal static class FirstFrames
{
    private static readonly WorldLocal<Queue<Component>> waiting = new(() => []);

    public static void Add(Component component) => waiting.Value.Enqueue(component);

    public static void Run()
    {
        while (waiting.Value.TryDequeue(out var component))
            component.BeginFirstFrame();
    }
}
