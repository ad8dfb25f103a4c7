namespace Cubefall.Desktop;

/// <summary>
/// All besides the mesh that decides which of its triangles are seen, and what their vertices become. A patch counts
/// by its area alone: its texture belongs to the draw's state, which every draw sets anew, as it does its masks.
/// </summary>
internal readonly struct DrawInputs(
    in Matrix4x4 toWorld,
    in Matrix4x4 toScreen,
    in Paint paint,
    in Patch patch
)
{
    private readonly Matrix4x4 toWorld = toWorld;
    private readonly Matrix4x4 toScreen = toScreen;
    private readonly Color tint = paint.Tint;
    private readonly float flash = paint.Flash;
    private readonly Shading shading = paint.Shading;
    private readonly Rect area = patch.Area;
}
