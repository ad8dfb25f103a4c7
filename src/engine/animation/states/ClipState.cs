namespace Cubefall.Engine;

/// <summary>One state of a <see cref="ClipMachine"/>.</summary>
public sealed class ClipState
{
    /// <summary>The clip that plays in this state, which also gives the state its name.</summary>
    public required Clip Clip { get; init; }

    /// <summary>The state that follows when the clip has played once. With none, the machine stays.</summary>
    public string Next { get; init; } = "";

    /// <summary>Seconds of cross-fade on the way in.</summary>
    public float Fade { get; init; }
}
