namespace Cubefall.Engine;

public interface IResizeStep
{
    /// <summary>The <see cref="AnchoredRect"/> of the component's own object has changed its area.</summary>
    void OnResized();
}
