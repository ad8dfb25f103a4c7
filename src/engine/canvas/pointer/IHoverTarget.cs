namespace Cubefall.Engine;

/// <summary>Told when the pointer comes onto, and leaves, its object or anything below it.</summary>
public interface IHoverTarget
{
    void OnHoverBegin(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}
