namespace Cubefall.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(string name) : IPending
{
    public bool IsDone { get; private set; }

    /// <summary>The scene was missing or broken. That has been logged, and the old scene is still there.</summary>
    public bool HasFailed { get; private set; }

    internal void Complete()
    {
        try
        {
            Scenes.Load(name);
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
            HasFailed = true;
        }
        IsDone = true;
    }
}
