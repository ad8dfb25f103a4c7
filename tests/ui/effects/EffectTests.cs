/*
 * Checks the visual effect components by building small object trees from markup, playing frames
 * and reading back the state of the components. `world.Step` plays a frame so that components can
 * act, and `world.Wait` lets time pass for those that animate. The expected numbers follow from
 * the attributes in the markup, so the two must be changed together. The world is shared by a
 * test's steps and disposed after it.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The order is the canvas's plus the effect's own plus one: 40 + 3 + 1 = 44. When the canvas
    /// moves to 60, an effect that sorts for good follows to 64 and one that sorts once stays at
    /// 44.
    /// </summary>
    [Theory]
    [InlineData(true, 44)]
    [InlineData(false, 64)]
    public void An_effect_sorts_above_its_canvas_once_or_for_good(bool once, int later)
    {
        var screen = world.Create(
            $"""<Rect><Canvas order="40" /><Object><Particles order="3" /><UIEffectOrder once="{once}" /></Object></Rect>"""
        );
        var particles = screen.FindBelow<Particles>()!;
        world.Step();
        Assert.Equal(44, particles.Order);

        screen.Get<Canvas>().Order = 60;
        world.Step();
        Assert.Equal(later, particles.Order);
    }

    [Fact]
    public void An_effect_sorts_only_meshes_and_particles_and_leaves_each_with_its_own_camera()
    {
        var effect = world
            .Create(
                """
                <Rect><Canvas order="40" />
                  <Object layer="Cannon"><Particles order="3" /><UIEffectOrder />
                    <Object><MeshView order="1" /></Object>
                    <Object><Light order="5" /></Object>
                    <Object><Label order="5" /></Object>
                  </Object>
                </Rect>
                """
            )
            .Transform.Children[0]
            .Object;
        world.Step();

        // Particles get 40 + 3 + 1 and the mesh 40 + 1 + 1, while the light and the label keep
        // their 5.
        Assert.Equal([44, 42, 5, 5], effect.AllBelow<Drawable>().Select(drawable => drawable.Order));
        Assert.All(effect.Tree(), part => Assert.Equal("Cannon", part.Layer.Name));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void Scrolling_reaches_the_other_users_of_a_material_only_when_shared(bool shared, float others)
    {
        var view = world
            .Create($"""<Object><MeshView /><UVMove speed="0.5 0" sharedMaterial="{shared}" /></Object>""")
            .Get<MeshView>();
        // Taken before the scrolling starts. Unless the material is shared, the view ends up with
        // a different one, and this one keeps its offset of 0.
        var material = view.Material;
        world.Wait(1);

        Assert.Equal(0.5f, view.Material.Offset.X, 3);
        Assert.Equal(others, material.Offset.X, 3);
    }

    [Fact]
    public void Two_images_glow_in_turn()
    {
        var images = world
            .Create(
                """<Rect><AutoLight loopTime="2" imgBefore="A" imgAfter="B" /><Rect name="A"><Image /></Rect><Rect name="B"><Image /></Rect></Rect>"""
            )
            .AllBelow<Image>()
            .ToList();

        // A loop of 2 seconds gives each image one second. Starting at 0.5 and going on in whole
        // seconds samples the middle of each turn, where the lit image is near its peak.
        world.Wait(0.5);
        foreach (var lit in (int[])[0, 1, 0])
        {
            Assert.InRange(images[lit].Color.A, 0.9f, 1);
            Assert.Equal(0, images[1 - lit].Color.A);
            world.Wait(1);
        }
    }

    [Fact]
    public void Only_masks_inside_the_nearest_sorting_canvas_are_counted()
    {
        var info = world
            .Create(
                """
                <Rect><Mask /><Rect><Canvas sortsItself="true" /><Mask />
                  <Rect><Image /><Mask /><DebugStencilInfo /></Rect>
                </Rect></Rect>
                """
            )
            .FindBelow<DebugStencilInfo>()!;

        // Of the three masks just one counts; the outermost lies beyond the canvas that sorts
        // itself.
        Assert.Equal(
            (1, StencilTest.Equal, StencilChange.CountUp),
            (info.stencil_Calc, info.comp, info.pass)
        );
    }

    [Fact]
    public void The_camera_flies_along_its_own_axes_and_faster_with_shift()
    {
        var eye = world.Create("""<Object rotation="0 90 0"><CameraFly /></Object>""").Transform;
        // The turn of 90 degrees points the camera along X. No key is released, so the distances
        // add up: Space adds nothing, Up adds 10 in its second, and Shift with Up still down adds
        // 20 more.
        foreach (var (key, reached) in new[] { (Key.Space, 0), (Key.Up, 10), (Key.LeftShift, 30) })
        {
            Input.Post(new InputEvent.KeyChanged(key, IsDown: true));
            world.Wait(1);
            Assert.Equal(reached, eye.Position.X, tolerance: 0.01);
        }
    }

    [Fact]
    public void The_sample_stack_passes_typed_arguments_and_returns_to_its_main_board()
    {
        Scenes.Load("Samples/ScreenStack");
        world.Step();
        world.ClickOn("主界面");
        // Drops what loading and the first click logged, so that the lines below come from opening
        // the dialog.
        world.Log.Lines.Clear();

        world.ClickOn("叠加对话框并传参");
        var lines = world.Log.Lines.ConvertAll(line => line.Message);
        Assert.Contains("MainBoard OnUIPause False", lines);
        Assert.Equal(["对话款出现了,得分是123", " 活动对话框显示了 参数是 123argsStage/Canvas"], lines[^2..]);

        world.ClickOn("覆盖新界面");
        world.ClickOn("回到主界面");
        Assert.NotNull(Scenes.FindObject("MainBoard"));
        Assert.Null(Scenes.FindObject("OtherBoard"));
    }

    [Fact]
    public void A_second_font_watcher_removes_itself()
    {
        const string Watcher = "<Object><UIFontDirty /></Object>";
        var (first, second) = (world.Create(Watcher), world.Create(Watcher));
        world.Step();

        // Both exist until a frame has been played; the one created first is the one that stays.
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
    }
}
