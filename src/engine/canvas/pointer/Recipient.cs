namespace Cubefall.Engine;

/// <summary>An object that the pointer is dealing with, for as long as it stays active.</summary>
/// <remarks>A pooled object that comes back in the middle of a press is a stranger to it.</remarks>
internal readonly struct Recipient(SceneObject? target)
{
    private readonly Lifetime life = target?.Lifetime ?? default;

    public SceneObject? Object => target is null || life.HasEnded ? null : target;

    /// <summary>The first object, from <paramref name="hit"/> upward, with a running component of either kind.</summary>
    public static Recipient Nearest<TOne, TOther>(SceneObject? hit)
        where TOne : class
        where TOther : class
    {
        while (hit is not null && hit.Running<TOne>() is null && hit.Running<TOther>() is null)
            hit = hit.Transform.Parent?.Object;
        return new(hit);
    }

    public static Recipient Nearest<T>(SceneObject? hit)
        where T : class => Nearest<T, T>(hit);

    /// <summary>Calls a step on the object's running components. A step that fails is logged.</summary>
    public void Tell<TStep, TArgument>(TArgument argument, Action<TStep, TArgument> step)
    {
        if (Object?.Components is not { } components)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true } and TStep component)
                Steps.Call(component, argument, step);
    }
}
