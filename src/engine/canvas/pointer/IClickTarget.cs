namespace Cubefall.Engine;

public interface IClickTarget
{
    /// <summary>A press began and ended on the object.</summary>
    void OnClick(PointerEvent pointer);
}
