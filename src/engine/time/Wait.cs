namespace Cubefall.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Every routine holds two of these, so it is kept small. A time of zero has always passed.
    private double Time { get; init; }
    private IPending? Work { get; init; }
    private FramePhase Phase { get; init; }
    private bool IsUnscaled { get; init; }

    public static Wait NextFrame => default;

    /// <summary>Until the next step of the physics has been made.</summary>
    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };

    /// <summary>Until every per-frame step has run, just before the frame's destructions.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Time = Clock.Time + seconds - Clock.Rounding };

    public static Wait UnscaledSeconds(float seconds) =>
        new() { Time = Clock.UnscaledTime + seconds - Clock.Rounding, IsUnscaled = true };

    public static Wait For(IPending work) => new() { Work = work };

    internal bool IsOver(FramePhase phase, long begunInFrame) =>
        phase == Phase
        && (phase != FramePhase.Frame || Clock.Frame > begunInFrame)
        && (IsUnscaled ? Clock.UnscaledTime : Clock.Time) >= Time
        && (Work is null || Work.IsDone);
}
