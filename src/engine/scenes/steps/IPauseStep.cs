namespace Cubefall.Engine;

/// <summary>For components that care when the application goes to the background and returns.</summary>
public interface IPauseStep
{
    void OnPause() { }

    void OnResume() { }
}
