namespace Cubefall.Engine;

/// <summary>One particle's random numbers. They come out the same in every frame, so nothing need be stored.</summary>
internal struct Luck(uint seed, long particle)
{
    private ulong state = Mix(((ulong)seed << 40) + (ulong)particle);

    /// <summary>From 0, included, to 1, excluded.</summary>
    public float Next() => (Mix(state += 0x9E3779B97F4A7C15) >> 40) / (float)(1 << 24);

    /// <summary>A direction whose angle from the y axis, in degrees, lies in the spread; each as likely as the next.</summary>
    public Vector3 Direction(Interval spread)
    {
        var y = float.Lerp(float.CosPi(spread.From / 180), float.CosPi(spread.To / 180), Next());
        var (sin, cos) = MathF.SinCos(MathF.Tau * Next());
        var radius = MathF.Sqrt(Math.Max(0, 1 - y * y));
        return new(sin * radius, y, cos * radius);
    }

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
