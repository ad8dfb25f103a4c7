/*
 * Ends objects either through a queue that Complete drains or at once through DestroyNow. Both
 * paths mark the whole branch as dying, end its components, then flag its objects destroyed.
 */
namespace Cubefall.Engine;

/// <summary>Objects go at the end of the frame, so that whatever is running on them can finish its step.</summary>
internal static class Destruction
{
    private static readonly WorldLocal<Queue<SceneObject>> doomed = new(() => []);

    public static void Schedule(SceneObject target) => doomed.Value.Enqueue(target);

    public static void Complete()
    {
        // Objects scheduled while this loop runs go in the same pass.
        while (doomed.Value.TryDequeue(out var target))
            DestroyNow(target);
    }

    public static void DestroyNow(SceneObject top)
    {
        if (top.IsDying)
            return;
        top.IsDying = true;
        Activation.Refresh(top);

        // Collected before any EndLife runs, so a component that calls DestroyNow or MoveUnder on
        // an object in the branch has no effect.
        var branch = new List<SceneObject>();
        Doom(top, branch);
        foreach (var target in branch)
            for (int i = 0, count = target.Components.Count; i < count; i++)
                target.Components[i].EndLife();
        // A separate pass, so Exists stays true for the whole branch until its last component has
        // ended.
        foreach (var target in branch)
            target.IsDestroyed = true;
        top.Transform.Detach();
    }

    private static void Doom(SceneObject target, List<SceneObject> branch)
    {
        target.IsDying = true;
        branch.Add(target);
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Doom(children[i].Object, branch);
    }
}
