namespace Cubefall.Engine;

/// <summary>The points of a frame at which a routine can go on.</summary>
internal enum FramePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
