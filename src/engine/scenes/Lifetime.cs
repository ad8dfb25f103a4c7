namespace Cubefall.Engine;

/// <summary>
/// An object's time up to its next deactivation. What is tied to it cannot leak into a pooled object's next life.
/// </summary>
public readonly struct Lifetime(SceneObject owner)
{
    private readonly int number = owner.EndedLives;

    public bool HasEnded => owner.EndedLives != number || owner.IsDestroyed;
}
