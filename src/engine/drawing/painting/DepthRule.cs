namespace Cubefall.Engine;

/// <summary>How a thing hides, and is hidden by, the rest of what its camera draws.</summary>
public enum DepthRule
{
    /// <summary>Over all that was drawn before it.</summary>
    OnTop,

    /// <summary>Hidden by nearer solids, but hiding nothing.</summary>
    SeeThrough,

    /// <summary>Opaque: it hides what is behind it.</summary>
    Solid,
}
