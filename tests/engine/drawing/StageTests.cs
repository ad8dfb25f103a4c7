/*
 * Checks which objects a Stage draws, through which cameras and in what order. A test builds a
 * world in markup, draws it with a proxy painter that paints nothing, and compares the diary that
 * Mark writes, one entry of camera name and object name per draw. The unnamed root object reads as
 * Sample.
 */
namespace Cubefall.Engine.Tests;

public sealed class StageTests
{
    [Fact]
    public void Cameras_draw_in_depth_order_each_with_its_own_layers()
    {
        using var world = new WorldDriver();
        world.Create(
            """
            <Object>
              <Object name="Top"><Camera depth="20" layers="ActiveCannon" /></Object>
              <Object name="Field"><Camera depth="0" layers="Cannon" /></Object>
              <Object name="Board"><Camera depth="10" layers="UI" /></Object>
              <Object name="held" layer="ActiveCannon"><Mark /></Object>
              <Object name="button" layer="UI"><Mark /></Object>
              <Object layer="Cannon">
                <Object name="badge" position="0 0 99"><Mark order="1" /></Object>
                <Object name="near" position="0 0 5"><Mark /></Object>
                <Object name="far" position="0 0 50"><Mark /></Object>
                <Object name="hidden" active="false"><Mark /></Object>
              </Object>
            </Object>
            """
        );
        new Stage().Draw(System.Reflection.DispatchProxy.Create<IPainter, IdlePainter>());

        // Cameras run by depth 0, 10, 20, whatever their order in the markup. Within Field, order
        // outranks distance, so badge comes last although it is farthest at 99; equal orders go
        // from far to near.
        Assert.Equal("Field far, Field near, Field badge, Board button, Top held", Probe.Read());
    }

    [Fact]
    public void A_short_reach_hides_only_the_far_things_of_its_layer()
    {
        using var world = new WorldDriver();
        world.Create(
            """
            <Object>
              <Camera layerReach="0, 10" />
              <Object name="near" layer="UI" position="0 0 9"><Mark /></Object>
              <Object name="far" layer="UI" position="0 0 11"><Mark /></Object>
              <Object name="other" position="0 0 50"><Mark /></Object>
            </Object>
            """
        );
        new Stage().Draw(System.Reflection.DispatchProxy.Create<IPainter, IdlePainter>());

        // The reach of 10 belongs to the second layer, UI, and drops the mark at 11. The first
        // layer's 0 sets no limit, as the mark at 50 is drawn.
        Assert.Equal("Sample other, Sample near", Probe.Read());
    }

    [Fact]
    public void A_camera_that_cannot_draw_is_logged_and_the_others_go_on()
    {
        using var world = new WorldDriver();
        world.Create(
            "<Object><Camera fieldOfView='0' /><Object name='Good'><Camera depth='1' /><Mark /></Object></Object>"
        );
        new Stage().Draw(System.Reflection.DispatchProxy.Create<IPainter, IdlePainter>());

        Assert.Equal("Good Good", Probe.Read());
        world.Log.ExpectError("Camera on Sample");
    }

    public sealed class Mark : Drawable
    {
        public override void Draw(IPainter painter, Camera camera) =>
            Probe.Diary.Add($"{camera.Object.Name} {Object.Name}");
    }

    /// <summary>
    /// Answers a call whose only argument is a camera by reading its Projection, so a camera that
    /// cannot form one fails there. DispatchProxy derives a class from this one at run time, so it
    /// cannot be sealed.
    /// </summary>
    public class IdlePainter : System.Reflection.DispatchProxy
    {
        protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args) =>
            args is [Camera camera] ? camera.Projection : null;
    }
}
