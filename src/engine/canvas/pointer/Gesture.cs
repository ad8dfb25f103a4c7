namespace Cubefall.Engine;

/// <summary>One press, from the button going down until it has become a click, a drag or nothing.</summary>
internal sealed class Gesture
{
    /// <summary>In canvas units: how far a hand may slip in a click.</summary>
    private const float DragThreshold = 20;

    private Recipient pressed;
    private Recipient dragged;
    private bool isDragging;

    public void Begin(SceneObject? hit, PointerEvent pointer)
    {
        pressed = Pressable(hit);
        dragged = Recipient.Nearest<IDragTarget>(hit);
        isDragging = false;
        pressed.Tell(pointer, static (IPressTarget target, PointerEvent at) => target.OnPressBegin(at));
    }

    public void Move(PointerEvent pointer)
    {
        if (dragged.Object is not { } subject)
            return;
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Point, pointer.PressPoint) < ThresholdOf(subject))
                return;
            isDragging = true;
            // Scrolling a list must not buy what the finger happened to land on.
            if (pressed.Object != subject)
                EndPress(pointer);
            dragged.Tell(pointer, static (IDragTarget target, PointerEvent at) => target.OnDragBegin(at));
        }
        dragged.Tell(pointer, static (IDragTarget target, PointerEvent at) => target.OnDragMove(at));
    }

    public void End(SceneObject? hit, PointerEvent pointer)
    {
        var clicked = Pressable(hit).Object == pressed.Object ? pressed : default;
        EndPress(pointer);
        clicked.Tell(pointer, static (IClickTarget target, PointerEvent at) => target.OnClick(at));
        if (isDragging)
            dragged.Tell(pointer, static (IDragTarget target, PointerEvent at) => target.OnDragEnd(at));
        dragged = default;
    }

    public static Recipient Pressable(SceneObject? hit) => Recipient.Nearest<IPressTarget, IClickTarget>(hit);

    private static float ThresholdOf(SceneObject subject) =>
        subject.Running<IDragTarget>() is { DragsAtOnce: true }
            ? 0
            : DragThreshold * (subject.FindAbove<Canvas>()?.PixelsPerUnit ?? 1);

    private void EndPress(PointerEvent pointer)
    {
        pressed.Tell(pointer, static (IPressTarget target, PointerEvent at) => target.OnPressEnd(at));
        pressed = default;
    }
}
