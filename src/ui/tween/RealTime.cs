namespace RIdezuv.UI;

/// <summary>The time of the tweens, which goes on while the game's stands still.</summary>
public sealed class RealTime : Component
{
    public static double time => Clock.UnscaledTime;
    public static float deltaTime => Clock.UnscaledDelta;
}
