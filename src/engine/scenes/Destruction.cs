namespace Cubefall.Engine;

/// <summary>Objects go at the end of the frame, so that whatever is running on them can finish its step.</summary>
internal static class Destruction
{
    private static readonly WorldLocal<Queue<SceneObject>> doomed = new(() => []);

    public static void Schedule(SceneObject target) => doomed.Value.Enqueue(target);

    public static void Complete()
    {
        while (doomed.Value.TryDequeue(out var target))
            DestroyNow(target);
    }

    public static void DestroyNow(SceneObject top)
    {
        if (top.IsDying)
            return;
        top.IsDying = true;
        Activation.Refresh(top);

        var branch = top.Tree(includeInactive: true).ToList();
        foreach (var target in branch)
            target.IsDying = true;
        foreach (var component in branch.SelectMany(target => target.Components).ToList())
            component.EndLife();
        foreach (var target in branch)
            target.IsDestroyed = true;
        top.Transform.Detach();
    }
}
