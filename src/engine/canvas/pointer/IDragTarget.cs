namespace Cubefall.Engine;

/// <summary>
/// A drag goes to the nearest such object, from the one pressed upward. One that is switched off in the middle
/// of a drag hears no more of it.
/// </summary>
public interface IDragTarget
{
    /// <summary>Whether the drag starts with the first move, rather than once it is clearly no click.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer has moved, the first included.</summary>
    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
