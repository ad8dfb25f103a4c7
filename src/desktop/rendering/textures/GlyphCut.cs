namespace Cubefall.Desktop;

/// <summary>One way to rasterise a font: its faces at a size in pixels, or with a width or a drop, their outlines.</summary>
internal readonly record struct GlyphCut(int Size, float Outline = 0, float Drop = 0);
