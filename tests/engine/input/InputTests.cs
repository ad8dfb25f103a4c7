/*
 * Posts a whole drag before the first frame and checks how the queued events are dealt out over
 * the next four frames, so that neither the press nor the release is lost.
 */
namespace Cubefall.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_drag_that_fits_into_one_frame_is_still_a_press_a_move_and_a_release()
    {
        using var world = new WorldDriver();
        Input.Post(new InputEvent.PointerMoved(new(1, 0)));
        Input.Post(new InputEvent.PointerButton(IsDown: true));
        Input.Post(new InputEvent.PointerMoved(new(2, 0)));
        Input.Post(new InputEvent.PointerButton(IsDown: false));
        Input.Post(new InputEvent.PointerMoved(new(3, 0)));

        // The query is lazy: ToList below is what runs the four steps, and each reading is taken
        // right after its own frame.
        var frames = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                world.Step();
                return (Input.Pointer.X, Input.WasPointerPressed, Input.WasPointerReleased);
            });
        Assert.Equal(
            [(1, true, false), (2, false, false), (2, false, true), (3, false, false)],
            frames.ToList()
        );
    }
}
