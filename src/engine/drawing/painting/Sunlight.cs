using System.Runtime.CompilerServices;

namespace Cubefall.Engine;

/// <summary>
/// The one light of the toy world. A level face shows just its own colour, a face turned to the sun gleams, and
/// shade is a deeper, bluer colour and never grey.
/// </summary>
public static class Sunlight
{
    /// <summary>How squarely a level face meets the sun.</summary>
    private const float Level = 0.8f;

    /// <summary>The light reaches this far round to the back, which keeps curves soft.</summary>
    private const float Wrap = 0.2f;

    private const float Gleam = 0.2f;

    /// <summary>How much of a colour is reflected into its own shade.</summary>
    private const float Bounce = 0.3f;

    internal static Vector3 ToSun => new(-0.5f, Level, -0.33f);
    private static Vector3 Shade => new(0.46f, 0.39f, 0.56f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 On(Vector3 color, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, ToSun) / MathF.Sqrt(normal.LengthSquared() + 1e-30f);
        var light = float.ClampNative((facing + Wrap) * (1 / (Level + Wrap)), 0, 1);
        var gleam = float.MaxNative(facing - Level, 0) * (1 / (1 - Level));
        var lit = color * Vector3.Lerp(Shade + color * Bounce, Vector3.One, light);
        return Vector3.Lerp(lit, Vector3.One, gleam * gleam * Gleam);
    }
}
