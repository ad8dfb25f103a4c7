namespace Cubefall.Engine;

/// <summary>Two volumes, in the same order whichever of them found the other.</summary>
internal readonly record struct Pair
{
    private readonly VolumeLife first,
        second;

    public Pair(VolumeLife one, VolumeLife other) =>
        (first, second) = one.Number < other.Number ? (one, other) : (other, one);

    public bool HasEnded => first.HasEnded || second.HasEnded;

    /// <summary>Tells each about the other. The second hears of it even if the first goes away in its step.</summary>
    public void Tell<TStep>(Action<TStep, Volume> step)
    {
        if (HasEnded)
            return;
        first.Tell(second.Volume, step);
        second.Tell(first.Volume, step);
    }
}
