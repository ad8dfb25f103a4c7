namespace Cubefall.Engine;

public interface IDragStep : IPressStep
{
    /// <summary>In each frame in which the pointer has moved while it holds this object.</summary>
    void OnDrag();
}
