namespace Cubefall.Engine;

/// <summary>How a run of glyphs is drawn. All outlines go beneath all faces, so none cuts into a neighbour.</summary>
/// <param name="Size">The font size, in the text's own units.</param>
/// <param name="Tint">Multiplies each glyph's colour; its alpha fades the outline too.</param>
/// <param name="OutlineWidth">How far the outline reaches out from the face, as a share of the size.</param>
/// <param name="Drop">How far the outline is repeated downwards, like a shadow, as a share of the size.</param>
public readonly record struct TextPaint(float Size, Color Tint, Color Outline, float OutlineWidth, float Drop)
{
    /// <inheritdoc cref="Paint.Depth"/>
    public DepthRule Depth { get; init; }
}
