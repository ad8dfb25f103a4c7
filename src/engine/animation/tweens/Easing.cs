namespace Cubefall.Engine;

/// <summary>Ways to turn the share of a tween's time that has passed into the share of its way.</summary>
public static class Easing
{
    public static readonly Func<float, float> Steady = t => t;
    public static readonly Func<float, float> SpeedUp = t => t * t;

    /// <summary>What a tween does unless it is told otherwise.</summary>
    public static readonly Func<float, float> SlowDown = t => t * (2 - t);

    /// <summary>Speeds up, then slows down.</summary>
    public static readonly Func<float, float> Gentle = t => t * t * (3 - 2 * t);

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static readonly Func<float, float> Overshoot = t => 1 + (t - 1) * (t - 1) * (2.70158f * t - 1);
}
