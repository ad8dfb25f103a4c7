namespace Cubefall.Engine;

/// <summary>A component on a canvas that the pointer can land on.</summary>
public interface IPointerCatcher
{
    /// <param name="point">In the object's own space.</param>
    bool Catches(Vector2 point);
}
