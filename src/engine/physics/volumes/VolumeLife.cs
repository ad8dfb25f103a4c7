namespace Cubefall.Engine;

/// <summary>
/// A volume up to the moment it is next switched off. All that the physics remembers is about lives, so a pooled
/// object starts each one afresh.
/// </summary>
internal readonly record struct VolumeLife(Volume Volume, long Number)
{
    public bool HasEnded => Number == 0 || Volume.Life.Number != Number;

    /// <summary>Calls a step on the running components of the volume's object, for as long as this life lasts.</summary>
    public void Tell<TStep, TArgument>(TArgument argument, Action<TStep, TArgument> step)
    {
        var components = Volume.Object.Components;
        for (var i = 0; i < components.Count && !HasEnded; i++)
            if (components[i] is { IsRunning: true } and TStep component)
                Steps.Call(component, argument, step);
    }

    public void Tell<TStep>(Action<TStep> step) =>
        Tell<TStep, Action<TStep>>(step, static (component, step) => step(component));
}
