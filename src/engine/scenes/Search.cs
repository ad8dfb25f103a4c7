namespace Cubefall.Engine;

/// <summary>Looking for components and objects up and down the hierarchy.</summary>
public static class Search
{
    /// <summary>The first such component on the object or below it, in document order.</summary>
    public static T? FindBelow<T>(this SceneObject top, bool includeInactive = false)
        where T : class => top.AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on the object and below it, in document order.</summary>
    public static IEnumerable<T> AllBelow<T>(this SceneObject top, bool includeInactive = false) =>
        top.Tree(includeInactive).SelectMany(found => found.Components.Prepend(found.Transform).OfType<T>());

    /// <summary>The nearest such component on the object or its ancestors.</summary>
    public static T? FindAbove<T>(this SceneObject bottom)
        where T : class => bottom.Find<T>() ?? bottom.Transform.Parent?.Object.FindAbove<T>();

    /// <summary>The object and all below it, in document order, leaving out branches that are switched off.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject top, bool includeInactive = false)
    {
        if (top.IsDestroyed)
            yield break;
        yield return top;
        foreach (var child in top.Transform.Children)
            if (includeInactive || child.Object.Active)
                foreach (var below in child.Object.Tree(includeInactive))
                    yield return below;
    }
}
