namespace GameClient;

/// <summary>Holds its object on a diagonal, at a distance that a slider or a clip can set.</summary>
public sealed class CameraZoom : Component, IFrameStep
{
    public float position { get; set; } = 1;

    public void AdjustPosition(float newPosition) => position = newPosition;

    public void OnFrame() => Transform.LocalPosition = new(-position, position, position);
}
