namespace Cubefall.Engine;

/// <summary>Game time, which the time scale stretches and stops; unscaled time; and the wall clock.</summary>
public static class Clock
{
    /// <summary>Seconds of game time between two steps of the physics.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long: after a stall the game goes on, it does not catch up.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Sixty frames of a sixtieth must make a second, whichever way the sum was rounded.</summary>
    internal const double Rounding = 1e-5;

    private static readonly WorldLocal<State> state = new(() => new());

    /// <summary>Seconds of game time to a second of unscaled time, from the next frame on.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = Math.Max(0, value);
    }

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => state.Value.Delta;
    public static float UnscaledDelta => state.Value.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => state.Value.Time;
    public static double UnscaledTime => state.Value.UnscaledTime;

    /// <summary>Real seconds from the start to this frame, stalls and pauses included.</summary>
    public static double RealTime => state.Value.RealTime;

    /// <summary>Game time that has passed since the last fixed step.</summary>
    public static float SinceFixedStep => (float)Math.Max(0, state.Value.FixedDebt);

    public static long Frame => state.Value.Frame;

    public static DateTimeOffset UtcNow => World.Current.Platform.Time.GetUtcNow();
    public static DateTime LocalNow => World.Current.Platform.Time.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => World.Current.Platform.Time.LocalTimeZone;

    internal static void Advance(float elapsed)
    {
        var now = state.Value;
        now.Frame++;
        now.RealTime += elapsed;
        now.UnscaledDelta = Math.Min(elapsed, LongestFrame);
        now.UnscaledTime += now.UnscaledDelta;
        now.Delta = now.UnscaledDelta * now.Scale;
        now.Time += now.Delta;
        now.FixedDebt += now.Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (state.Value.FixedDebt < FixedStep)
            return false;
        state.Value.FixedDebt -= FixedStep;
        return true;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta,
            UnscaledDelta;
        public double Time,
            UnscaledTime,
            RealTime,
            FixedDebt;
        public long Frame;
    }
}
