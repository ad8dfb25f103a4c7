namespace Cubefall.Engine;

public interface IQuitStep
{
    /// <summary>The application is about to end; every object still exists.</summary>
    void OnQuit();
}
