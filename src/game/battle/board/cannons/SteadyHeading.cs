namespace GameClient;

/// <summary>Keeps its object square to the field while the parent turns, as a badge or a shadow must be.</summary>
public sealed class SteadyHeading : Component, ILateFrameStep
{
    void ILateFrameStep.OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
