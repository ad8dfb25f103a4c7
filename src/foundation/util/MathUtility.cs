namespace QovUtility;

public static class MathUtility
{
    /// <summary>Adds this frame to the timer, and gives the value that far along an even change over that time.</summary>
    public static float UniformLerp(float from, float to, ref float timer, float time) =>
        float.Lerp(from, to, Advance(ref timer, time));

    /// <inheritdoc cref="UniformLerp(float, float, ref float, float)"/>
    public static Vector3 UniformLerp(Vector3 from, Vector3 to, ref float timer, float time) =>
        Vector3.Lerp(from, to, Advance(ref timer, time));

    /// <inheritdoc cref="UniformLerp(float, float, ref float, float)"/>
    public static Quaternion UniformLerp(Quaternion from, Quaternion to, ref float timer, float time) =>
        Quaternion.Lerp(from, to, Advance(ref timer, time));

    /// <summary>Moves each angle by at most <paramref name="t"/> degrees, the short way round.</summary>
    public static Vector3 MoveTowardsAngle(Vector3 from, Vector3 to, float t) =>
        new(Towards(from.X, to.X, t), Towards(from.Y, to.Y, t), Towards(from.Z, to.Z, t));

    private static float Advance(ref float timer, float time)
    {
        timer += Clock.Delta;
        return time == 0 ? 1 : Math.Clamp(timer / time, 0, 1);
    }

    private static float Towards(float from, float to, float most)
    {
        var gap = MathF.IEEERemainder(to - from, 360);
        return Math.Abs(gap) <= most ? to : from + Math.Sign(gap) * most;
    }
}
