namespace Cubefall.Engine;

/// <summary>What a renderer offers the engine. Things are painted in the order they are given.</summary>
public interface IPainter
{
    /// <summary>Begins what one camera sees: its background, if it has one, and a fresh depth.</summary>
    void BeginView(Camera camera);

    void PaintMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint);

    void PaintText(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toWorld, in TextPaint paint);

    /// <summary>Until the matching pop, paints only where this mesh and its picture would. Masks nest.</summary>
    void PushMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint);

    /// <summary>Ends the mask that was pushed last, given again as it was then.</summary>
    void PopMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint);
}
