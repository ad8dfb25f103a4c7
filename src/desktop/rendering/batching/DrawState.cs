using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>All that triangles must share to be drawn in one call.</summary>
/// <param name="Masks">How many masks are in force.</param>
internal readonly record struct DrawState(
    Texture2D? Texture,
    SamplerState? Sampler,
    DepthRule Depth,
    int Masks
)
{
    public MaskChange MaskChange { get; init; }

    /// <summary>Nothing shows through, so blending can be spared.</summary>
    public bool IsOpaque { get; init; }
}
