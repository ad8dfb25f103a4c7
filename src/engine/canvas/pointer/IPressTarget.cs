namespace Cubefall.Engine;

/// <summary>A press goes to the nearest object, from the one hit upward, that takes presses or clicks.</summary>
public interface IPressTarget
{
    void OnPressBegin(PointerEvent pointer);

    /// <summary>The button came up, wherever the pointer is by now, or an ancestor took the press for a drag.</summary>
    void OnPressEnd(PointerEvent pointer);
}
