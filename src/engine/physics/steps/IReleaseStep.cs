namespace Cubefall.Engine;

public interface IReleaseStep : IPressStep
{
    /// <summary>The button came up, wherever the pointer is by now. The trigger steps of the last drag have run.</summary>
    void OnRelease();
}
