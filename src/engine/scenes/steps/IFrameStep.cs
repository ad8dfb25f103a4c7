/*
 * Declares the per-frame step, which runs before any ILateFrameStep.
 */
namespace Cubefall.Engine;

public interface IFrameStep
{
    void OnFrame();
}
