namespace Cubefall.Engine;

/// <summary>A press makes the nearest such object the selected one; a press anywhere else ends that.</summary>
public interface ISelectionTarget
{
    void OnSelected() { }

    void OnDeselected() { }
}
