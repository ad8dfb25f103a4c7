namespace GameClient;

/// <summary>How cannons and reward boxes come onto a slot.</summary>
public static class Arrival
{
    /// <summary>The scale that their templates are built for.</summary>
    public const float FullScale = 10;

    public const float Seconds = 0.4f;

    public static Tween Grow(Transform newcomer)
    {
        newcomer.LocalScale = Vector3.Zero;
        return Tween.Scale(newcomer, FullScale, Seconds).Eased(Easing.Overshoot);
    }
}
