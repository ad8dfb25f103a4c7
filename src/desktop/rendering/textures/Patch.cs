using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>The part of a texture that holds one picture. The default is no texture at all.</summary>
/// <param name="Area">In the texture's coordinates, which run downwards from its top left.</param>
internal readonly record struct Patch(Texture2D? Texture, SamplerState? Sampler, Rect Area)
{
    private readonly Vector2 origin = new(Area.X, Area.Max.Y);
    private readonly Vector2 span = new(Area.Width, -Area.Height);

    /// <summary>Where a point of the picture lies in the texture.</summary>
    public Vector2 Locate(Vector2 uv) => origin + span * uv;
}
