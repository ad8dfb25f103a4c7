/*
 * Stands between the scene's paint calls and the batch. Within a frame, BeginView comes before the
 * painting for each camera, since it sets the scale by which pictures and glyphs are chosen and
 * clears the mask count. Each paint call finds a patch of texture, tells the batch which state it
 * needs, and adds its triangles. The batch draws them later, when the state changes or something
 * here flushes it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>Turns meshes and text into coloured, textured triangles in world space, for the batch to draw.</summary>
internal sealed class Painter : IPainter, IDisposable
{
    private readonly Pipeline pipeline;
    private readonly Batch batch;
    private readonly Atlas atlas;
    private readonly PictureStore pictures;
    private readonly GlyphStore glyphStore;
    private Magnification magnification;
    /// <summary>
    /// How many masks are in force. It is part of each draw state, so content at different depths
    /// of masking never shares a call.
    /// </summary>
    private int masks;

    public Painter(GraphicsDevice device)
    {
        pipeline = new(device);
        batch = new(pipeline);
        atlas = new(device);
        pictures = new(device, atlas);
        glyphStore = new(atlas);
        // Gathered triangles still point at places in the atlas, so they must be drawn before its
        // contents go.
        atlas.Emptying += batch.Flush;
    }

    public DeviceRecording? Recording
    {
        set => pipeline.Recording = value;
    }

    public void BeginFrame()
    {
        pipeline.BeginFrame();
        atlas.BeginFrame();
        pictures.BeginFrame();
    }

    public void EndFrame()
    {
        // Before the pipeline ends its frame, or the last triangles gathered would miss it.
        batch.Flush();
        batch.EndFrame();
        pipeline.EndFrame();
    }

    public void BeginView(Camera camera)
    {
        // What is gathered belongs to the camera before, so it must be drawn before the pipeline
        // changes view.
        batch.Flush();
        pipeline.BeginView(camera);
        batch.BeginView(camera);
        magnification = new(camera);
        masks = 0;
    }

    public void PaintMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) =>
        Add(mesh, toWorld, paint, MaskChange.None);

    public void PushMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint)
    {
        Add(mesh, toWorld, AsMask(paint), MaskChange.Push);
        // Counted only after the mask is added: the first is drawn with a count of 0 and its
        // contents with 1. TryDropMask relies on that difference of one.
        masks++;
    }

    public void PopMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint)
    {
        // If the push is still waiting in the batch, nothing was seen inside it, so it is dropped
        // and no pop is needed. Otherwise the same shape is drawn again to undo it, with the count
        // that still includes it.
        if (!batch.TryDropMask(masks))
            Add(mesh, toWorld, AsMask(paint), MaskChange.Pop);
        masks--;
    }

    public void PaintText(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toWorld, in TextPaint paint)
    {
        var pixels = magnification.OfText(paint.Size, toWorld);
        // Written as a negation so that a size that is not a number is turned away too.
        if (!(pixels > 0) || paint.Tint.A <= 0)
            return;

        var face = new GlyphCut(RasterSize.OfGlyph(pixels));
        if (paint.Outline.A > 0 && (paint.OutlineWidth > 0 || paint.Drop > 0))
        {
            var outline = face with { Outline = paint.OutlineWidth, Drop = paint.Drop };
            // All the outlines go first, so that no letter's outline covers the face of its
            // neighbour.
            foreach (var glyph in glyphs)
            {
                // The three opacities multiply: an outline of 0.5 on text faded to 0.5, with a
                // solid glyph, comes out at 0.25.
                var color = paint.Outline with { A = paint.Outline.A * paint.Tint.A * glyph.Color.A };
                Add(glyph with { Color = color }, outline, toWorld, paint);
            }
        }
        foreach (var glyph in glyphs)
            Add(glyph with { Color = glyph.Color * paint.Tint }, face, toWorld, paint);
    }

    public void Replay(DeviceRecording recording) => pipeline.Replay(recording);

    public void Dispose()
    {
        // The pictures were built on the atlas, so they go before it, and the pipeline goes last.
        pictures.Dispose();
        atlas.Dispose();
        pipeline.Dispose();
    }

    /// <summary>A mask keeps its shape while it fades.</summary>
    private static Paint AsMask(in Paint paint) =>
        paint with
        {
            Tint = Color.White,
            Shading = Shading.Flat,
            Depth = DepthRule.OnTop,
        };

    private void Add(in Glyph glyph, GlyphCut cut, in Matrix4x4 toWorld, in TextPaint paint)
    {
        if (glyphStore.Get(glyph.Font, glyph.Character, cut) is not var (patch, bounds))
            return;
        batch.Use(new(patch.Texture, patch.Sampler, paint.Depth, masks));
        // The bounds are in units of the font size: an offset of 0.1 at size 20 moves the quad by
        // 2.
        var area = new Rect(glyph.Origin + bounds.Min * paint.Size, bounds.Size * paint.Size);
        batch.AddQuad(area, toWorld, glyph.Color, patch);
    }

    private void Add(Mesh mesh, in Matrix4x4 toWorld, in Paint paint, MaskChange change)
    {
        // This also protects the measuring in PatchFor, which reads the mesh's first three
        // indices.
        if (mesh.Indices.Count == 0 || paint.Tint.A <= 0)
            return;

        var patch = PatchFor(mesh, toWorld, paint);
        batch.Use(
            new(patch.Texture, patch.Sampler, paint.Depth, masks)
            {
                MaskChange = change,
                IsOpaque =
                    paint
                        is { Depth: DepthRule.Solid, Picture: null, Tint.A: >= 1, Shading: not Shading.Glow },
            }
        );
        batch.AddMesh(mesh, toWorld, paint, patch);
    }

    private Patch PatchFor(Mesh mesh, in Matrix4x4 toWorld, in Paint paint)
    {
        // A plain mesh borrows the atlas to join the sprites' call, unless it covers so many pixels that a call
        // of its own is cheaper: in software, reading a texture doubles what a pixel costs.
        if (paint.Picture is not { } picture)
            return paint.Depth == DepthRule.Solid || magnification.IsBroad(mesh, toWorld)
                ? default
                : atlas.White;

        // A size left at its default means the picture's own. Abs below keeps the pixel count
        // positive when a size is negative.
        var size = paint.PictureSize == default ? picture.Size : paint.PictureSize;
        var pixels = Vector2.Abs(size) * magnification.OfMesh(mesh, toWorld);
        return pictures.Get(picture, pixels, paint.Shading == Shading.Grey, paint.Repeats);
    }
}
