namespace Cubefall.Engine;

/// <summary>Hands what the pointer does to the objects on the canvases, once a frame, whatever the time scale.</summary>
public static class PointerRouter
{
    private static readonly WorldLocal<State> state = new(() => new());

    /// <summary>The control that was pressed last, which is the one that typing goes to.</summary>
    public static SceneObject? Selected
    {
        get => state.Value.Selected.Object;
        set
        {
            var (before, after) = (state.Value.Selected, new Recipient(value));
            if (before.Object == value)
                return;
            state.Value.Selected = after;
            before.Tell(0, static (ISelectionTarget target, int _) => target.OnDeselected());
            after.Tell(0, static (ISelectionTarget target, int _) => target.OnSelected());
        }
    }

    /// <summary>The object that a press at a screen pixel would go to, if any.</summary>
    public static SceneObject? PressTargetAt(Vector2 pixel) =>
        Gesture.Pressable(CanvasRaycast.At(pixel)).Object;

    /// <summary>Clicks an object without the pointer, as a key does.</summary>
    public static void Click(SceneObject target) =>
        new Recipient(target).Tell(
            new PointerEvent(Input.Pointer, Vector2.Zero, Input.Pointer),
            static (IClickTarget target, PointerEvent at) => target.OnClick(at)
        );

    internal static void Route()
    {
        var now = state.Value;
        var pointer = now.Last = new(
            Input.Pointer,
            Input.Pointer - now.Last.Point,
            Input.DidButtonGoDown ? Input.Pointer : now.Last.PressPoint
        );
        var hit = CanvasRaycast.At(pointer.Point);
        now.Hover.MoveTo(hit, pointer);

        if (Input.DidButtonGoDown)
        {
            Selected = Recipient.Nearest<ISelectionTarget>(hit).Object;
            now.Gesture.Begin(hit, pointer);
        }
        else if (Input.WasPointerReleased)
            now.Gesture.End(hit, pointer);
        else if (Input.IsButtonDown && pointer.Movement != Vector2.Zero)
            now.Gesture.Move(pointer);

        if (Input.WheelNotches != 0)
            Recipient
                .Nearest<IWheelTarget>(hit)
                .Tell(
                    Input.WheelNotches,
                    static (IWheelTarget target, float notches) => target.OnWheel(notches)
                );
    }

    private sealed class State
    {
        public readonly Hover Hover = new();
        public readonly Gesture Gesture = new();
        public Recipient Selected;
        public PointerEvent Last;
    }
}
