namespace GameClient;

/// <summary>
/// Widens a field camera's view on tall screens, where the lane would otherwise lose its sides. Beyond the tallest game
/// area it widens with the screen, so that the game area sees what it sees at that limit and the bars cover the rest.
/// </summary>
public sealed class CameraPosFit : Component, IScreenSizeStep
{
    /// <summary>Height over width, above which a screen counts as tall.</summary>
    private const float TallRatio = 1.78f;

    private const float TallFieldOfView = 67;

    private float usualFieldOfView;

    /// <summary>How far the game area's height over its width is past that of a tall one; 0 or less if it is not tall.</summary>
    public static float Tallness => GameAreaRatio - TallRatio;

    private static float ScreenRatio => Screen.Size.Y / Screen.Size.X;

    private static float GameAreaRatio =>
        Math.Min(ScreenRatio, ScreenFit.Ins?.TallRate ?? float.PositiveInfinity);

    public void OnScreenResized()
    {
        var degrees = Tallness > 0 ? TallFieldOfView : usualFieldOfView;
        Get<Camera>().FieldOfView =
            ScreenRatio > GameAreaRatio ? Stretched(degrees, ScreenRatio / GameAreaRatio) : degrees;
    }

    /// <summary>The field of view that shows as much again as another, times a factor.</summary>
    private static float Stretched(float degrees, float factor) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2) * factor));

    protected override void OnCreate()
    {
        usualFieldOfView = Get<Camera>().FieldOfView;
        OnScreenResized();
    }
}
