namespace Cubefall.Engine;

/// <summary>Brings a branch of the scene into line with its switches, and runs the steps that follow from that.</summary>
internal static class Activation
{
    // A step may switch other objects, so each call keeps its own stretch at the end of this list.
    private static readonly WorldLocal<List<SceneObject>> changing = new(() => []);

    public static void Refresh(params ReadOnlySpan<SceneObject> tops)
    {
        var changed = changing.Value;
        var first = changed.Count;
        foreach (var top in tops)
            Flip(top, top.Transform.Parent?.Object.IsActiveInScene ?? true, changed);
        var end = changed.Count;

        ForEachComponent(changed, first, end, static component => component.CreateIfActive());
        ForEachComponent(changed, first, end, static component => component.UpdateRunning());
        changed.RemoveRange(first, end - first);
    }

    private static void Flip(SceneObject target, bool parentIsActive, List<SceneObject> changed)
    {
        var isActive = parentIsActive && target.Active && !target.IsDying;
        if (isActive == target.IsActiveInScene)
            return;

        target.IsActiveInScene = isActive;
        if (!isActive)
            target.EndedLives++;
        changed.Add(target);
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Flip(children[i].Object, isActive, changed);
    }

    private static void ForEachComponent(
        List<SceneObject> objects,
        int first,
        int end,
        Action<Component> visit
    )
    {
        for (var i = first; i < end; i++)
        {
            var components = objects[i].Components;
            for (var k = 0; k < components.Count; k++)
                visit(components[k]);
        }
    }
}
