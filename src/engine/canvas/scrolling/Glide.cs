namespace Cubefall.Engine;

/// <summary>A scroll to a given place, which starts fast and lands softly.</summary>
/// <param name="Start">In unscaled time.</param>
internal readonly record struct Glide(Vector2 From, Vector2 To, double Start, float Seconds)
{
    public bool IsOver => Left <= 0;

    public Vector2 Position => Vector2.Lerp(To, From, Left * Left * Left);

    private float Left => Math.Max(0, 1 - (float)(Clock.UnscaledTime - Start) / Seconds);
}
