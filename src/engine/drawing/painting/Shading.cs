namespace Cubefall.Engine;

public enum Shading
{
    /// <summary>The colours as they are.</summary>
    Flat,

    /// <summary>Lit by the scene's light; only the front of each triangle is drawn.</summary>
    Lit,

    /// <summary>Flat, with the hue taken out.</summary>
    Grey,

    /// <summary>Flat, and added to what is behind it, like light.</summary>
    Glow,
}
