namespace Cubefall.Engine;

/// <summary>Every random choice comes from here, so that a seed replays a game.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    private static Random Source => World.Current.Platform.Random;

    /// <summary>
    /// A whole number from <paramref name="first"/>, included, towards <paramref name="limit"/>, excluded,
    /// which may be the smaller one. Equal bounds give that bound.
    /// </summary>
    public static int Int(int first, int limit) =>
        first <= limit ? Source.Next(first, limit) : Source.Next(limit, first) + 1;

    /// <summary>A number between the two, both included.</summary>
    public static float Float(float from, float to) =>
        float.Lerp(from, to, Source.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>Any orientation, each as likely as the next.</summary>
    public static Quaternion Rotation()
    {
        var share = Float(0, 1);
        var (sinA, cosA) = MathF.SinCos(Float(0, MathF.Tau));
        var (sinB, cosB) = MathF.SinCos(Float(0, MathF.Tau));
        var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        return new(a * sinA, a * cosA, b * sinB, b * cosB);
    }
}
