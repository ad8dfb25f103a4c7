namespace Cubefall.Engine;

/// <summary>How a sprite is fitted into a rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched, except for the sprite's rim. A sprite with no rim is drawn as in <see cref="Simple"/>.</summary>
    Sliced,

    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>As large as fits with its own proportions, in the middle.</summary>
    KeepAspect,
}
