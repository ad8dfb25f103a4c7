namespace GameClient;

/// <summary>Keeps a shadow flat on the floor under its parent, however that falls and turns.</summary>
public sealed class GroundShadow : Component, ILateFrameStep
{
    /// <summary>From the point of the floor that is straight below the parent.</summary>
    public Vector3 Offset { get; init; }

    void ILateFrameStep.OnLateFrame()
    {
        Transform.Position = Transform.Parent!.Position with { Y = 0 } + Offset;
        Transform.Rotation = Quaternion.Identity;
    }
}
