namespace GameClient;

/// <summary>Widens a field camera's view on tall screens, where the lane would otherwise lose its sides.</summary>
public sealed class CameraPosFit : Component, IScreenSizeStep
{
    /// <summary>Height over width, above which a screen counts as tall.</summary>
    public const float TallRatio = 1.78f;

    private const float TallFieldOfView = 67;

    private float usualFieldOfView;

    public void OnScreenResized() =>
        Get<Camera>().FieldOfView =
            Screen.Size.Y / Screen.Size.X > TallRatio ? TallFieldOfView : usualFieldOfView;

    protected override void OnCreate()
    {
        usualFieldOfView = Get<Camera>().FieldOfView;
        OnScreenResized();
    }
}
