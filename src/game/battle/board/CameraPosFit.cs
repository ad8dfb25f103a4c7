namespace GameClient;

/// <summary>Widens a field camera's view on tall screens, where the lane would otherwise lose its sides.</summary>
public sealed class CameraPosFit : Component, IScreenSizeStep
{
    /// <summary>Height over width, above which a screen counts as tall.</summary>
    private const float TallRatio = 1.78f;

    private const float TallFieldOfView = 67;

    private float usualFieldOfView;

    /// <summary>How far the screen's height over its width is past that of a tall one; 0 or less if it is not tall.</summary>
    public static float Tallness => Screen.Size.Y / Screen.Size.X - TallRatio;

    public void OnScreenResized() =>
        Get<Camera>().FieldOfView = Tallness > 0 ? TallFieldOfView : usualFieldOfView;

    protected override void OnCreate()
    {
        usualFieldOfView = Get<Camera>().FieldOfView;
        OnScreenResized();
    }
}
