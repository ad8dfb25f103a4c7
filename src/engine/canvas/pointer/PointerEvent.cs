namespace Cubefall.Engine;

/// <summary>The pointer at the time of a callback, in screen pixels.</summary>
/// <param name="Movement">Since the last frame.</param>
/// <param name="PressPoint">Where the latest press began.</param>
public readonly record struct PointerEvent(Vector2 Point, Vector2 Movement, Vector2 PressPoint)
{
    /// <summary>Where the pointer is in the own space of an object on a canvas.</summary>
    public Vector2 PointIn(Transform place) => CanvasRaycast.PointIn(place, Point);

    public Vector2 MovementIn(Transform place) =>
        PointIn(place) - CanvasRaycast.PointIn(place, Point - Movement);
}
