namespace Cubefall.Engine;

/// <summary>Rotations in the terms that people think in: degrees and directions.</summary>
public static class Rotations
{
    private const float Radian = MathF.PI / 180;

    /// <summary>Rolls by z, then pitches down by x, then turns right by y; all in degrees.</summary>
    public static Quaternion FromAngles(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Radian, degrees.X * Radian, degrees.Z * Radian);

    /// <summary>The reverse of <see cref="FromAngles"/>, each angle between -180 and 180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Straight up or down, turning and rolling are the same motion; call it all turning.
        return MathF.Abs(m.M32) > 0.999999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0) / Radian
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) / Radian;
    }

    /// <summary>The rotation whose forward axis is <paramref name="direction"/>, with no roll.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }
}
