namespace Cubefall.Engine;

public interface ILateFrameStep
{
    /// <summary>Every frame, after all per-frame steps, routines and tweens.</summary>
    void OnLateFrame();
}
