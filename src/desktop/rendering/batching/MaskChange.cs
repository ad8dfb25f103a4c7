namespace Cubefall.Desktop;

/// <summary>What triangles do to the stencil, which counts the masks that cover each pixel.</summary>
internal enum MaskChange
{
    None,
    Push,
    Pop,
}
