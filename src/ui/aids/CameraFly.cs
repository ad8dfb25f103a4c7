namespace RIdezuv.UI;

/// <summary>Flies its object with the arrow keys, and faster with the left Shift key, to look round a scene.</summary>
public sealed class CameraFly : Component, IFrameStep
{
    public float speed = 10;
    public float boostSpeed = 20;

    public void OnFrame()
    {
        var step = Input.Steering * (Input.IsHeld(Key.LeftShift) ? boostSpeed : speed) * Clock.Delta;
        Transform.MoveBy(new(step.X, 0, step.Y));
    }
}
