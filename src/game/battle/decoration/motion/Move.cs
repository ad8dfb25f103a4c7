namespace GameClient;

/// <summary>Drifts along its object's own axes.</summary>
public sealed class Move : Component, IFrameStep
{
    public Vector3 speed = new(0, 0, 10);

    public void OnFrame() => Transform.MoveBy(speed * Clock.Delta);
}
