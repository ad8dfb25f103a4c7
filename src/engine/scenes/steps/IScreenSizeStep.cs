namespace Cubefall.Engine;

public interface IScreenSizeStep
{
    /// <summary>At the start of the first frame at a new screen size.</summary>
    void OnScreenResized();
}
