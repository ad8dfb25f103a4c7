namespace UI;

/// <summary>Moves its object down on tall screens, as the field's wider view moves the deck.</summary>
public sealed class ToturialPosFit : Component, IScreenSizeStep
{
    private const float ShiftPerRatio = -171.05f;

    private Vector3 usual;

    public void OnScreenResized()
    {
        var excess = CameraPosFit.Tallness;
        Transform.LocalPosition = excess > 0 ? new(0, excess * ShiftPerRatio, 0) : usual;
    }

    protected override void OnCreate() => usual = Transform.LocalPosition;

    protected override void OnEnable() => OnScreenResized();
}
