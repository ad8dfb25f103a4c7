/*
 * Checks what a Stage hands to a painter and when an image builds its mesh. Painter turns the
 * calls into short strings that identify a mesh by its width, Toy stands among the canvas images
 * as a drawable of another kind, and Tally counts how often a mesh is reshaped.
 */
namespace Cubefall.Engine.Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Masks_groups_inner_canvases_and_solids_are_painted_in_order()
    {
        // Each image is known by its width.
        world.Create(
            """
            <Rect>
              <OpacityGroup opacity="0.5" />
              <Rect size="1"><Image /><Mask />
                <Rect size="2"><Canvas sortsItself="true" order="20" /><Image /></Rect>
                <Rect size="3"><Canvas order="99" /><OpacityGroup opacity="0.5" /><Image /></Rect>
              </Rect>
              <Object><Toy order="10" /></Object>
              <Rect size="4" active="false"><Image /></Rect>
              <Rect size="5"><Image material="UI/Default-Grey" /></Rect>
            </Rect>
            """,
            SampleCanvas.Create()
        );
        var painter = new Painter();
        new Stage().Draw(painter);

        // Image 2 sorts itself at 20, so it leaves the mask and comes after Toy at 10, yet keeps
        // the group's 50%. Image 3 has an order but does not sort itself, so it stays between push
        // and pop, at 0.5 × 0.5 = 25%. The group does not dim Toy.
        Assert.Equal(
            ["1 Flat 50%", "push 1", "3 Flat 25%", "pop 1", "5 Grey 50%", "9 Lit 100%", "2 Flat 50%"],
            painter.Calls
        );
    }

    [Fact]
    public void A_mesh_is_built_again_only_after_a_change()
    {
        var image = world.Create("<Rect size='10'><Image /><Tally /></Rect>").Get<Image>();
        var tally = image.Get<Tally>();
        // Reading Mesh is what brings a pending build about, so each change is followed by a read
        // before the count is taken.
        int BuildsAfter(Action change)
        {
            change();
            _ = image.Mesh;
            return tally.Builds;
        }

        Assert.Equal(1, BuildsAfter(() => image.Color = Color.Black));
        Assert.Equal(1, BuildsAfter(() => image.Color = Color.Black));
        Assert.Equal(1, BuildsAfter(() => image.Frame.Offset = new(5)));
        Assert.Equal(2, BuildsAfter(() => image.Frame.Size = new(20)));
        // A disabled effect is not asked to reshape, so the count stays at 2 whether or not the
        // mesh was made again.
        Assert.Equal(2, BuildsAfter(() => tally.Enabled = false));
        Assert.Equal(3, BuildsAfter(() => tally.Enabled = true));
    }

    public sealed class Tally : MeshEffect
    {
        public int Builds { get; private set; }

        public override void Reshape(Mesh mesh) => Builds++;
    }

    public sealed class Toy : Drawable
    {
        public override void Draw(IPainter painter, Camera camera)
        {
            var mesh = new Mesh();
            mesh.AddQuad(new Rect(0, 0, 9, 9), Rect.Unit, Color.White);
            painter.PaintMesh(mesh, Transform.ToWorld, new(Color.White) { Shading = Shading.Lit });
        }
    }

    private sealed class Painter : IPainter
    {
        public List<string> Calls { get; } = [];

        public void BeginView(Camera camera) { }

        public void PaintText(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toWorld, in TextPaint paint) { }

        public void PaintMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) =>
            Calls.Add($"{Width(mesh)} {paint.Shading} {paint.Tint.A * 100}%");

        public void PushMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) =>
            Calls.Add($"push {Width(mesh)}");

        public void PopMask(Mesh mesh, in Matrix4x4 toWorld, in Paint paint) =>
            Calls.Add($"pop {Width(mesh)}");

        /// <summary>
        /// Vertices 0 and 2 are opposite corners of a quad, so their X differ by its width. This
        /// holds only for meshes that are a single plain quad.
        /// </summary>
        private static float Width(Mesh mesh) => mesh.Vertices[2].Position.X - mesh.Vertices[0].Position.X;
    }
}
