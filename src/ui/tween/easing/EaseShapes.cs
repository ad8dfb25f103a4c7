namespace RIdezuv.UI;

/// <summary>How each family of easings sets off from 0 to 1. Its way of arriving is the mirror image.</summary>
internal static class EaseShapes
{
    public const float SwingPeriod = 0.3f;

    public static readonly Func<float, float> Cubic = t => t * t * t;
    public static readonly Func<float, float> Quart = t => t * t * t * t;
    public static readonly Func<float, float> Quint = t => t * t * t * t * t;
    public static readonly Func<float, float> Sine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Func<float, float> Expo = t => MathF.Pow(2, 10 * (t - 1));
    public static readonly Func<float, float> Circ = t => 1 - MathF.Sqrt(1 - t * t);
    public static readonly Func<float, float> Bounce = t => 1 - Landing(1 - t);
    public static readonly Func<float, float> Back = t => 1 - Easing.Overshoot(1 - t);

    /// <summary>Pulls back twice as far, for use at half the size.</summary>
    public static readonly Func<float, float> WideBack = t => t * t * (3.5949094f * t - 2.5949094f);

    public static readonly Func<float, float> Elastic = t =>
        t is 0 or 1 ? t : Expo(t) * MathF.Cos((t - 1) * MathF.Tau / SwingPeriod);

    public static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t)
        * (1 + 1.2f * (1 - t));

    /// <summary>A fall and three ever smaller hops.</summary>
    private static float Landing(float t)
    {
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var sinceApex = t - apex / 2.75f;
        return 7.5625f * sinceApex * sinceApex + height;
    }
}
