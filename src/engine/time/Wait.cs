namespace Cubefall.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private FramePhase Phase { get; init; }
    private double? Time { get; init; }
    private double? UnscaledTime { get; init; }
    private IPending? Work { get; init; }

    public static Wait NextFrame => default;

    /// <summary>Until the next step of the physics has been made.</summary>
    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };

    /// <summary>Until every per-frame step has run, just before the frame's destructions.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Time = Clock.Time + seconds - Clock.Rounding };

    public static Wait UnscaledSeconds(float seconds) =>
        new() { UnscaledTime = Clock.UnscaledTime + seconds - Clock.Rounding };

    public static Wait For(IPending work) => new() { Work = work };

    internal bool IsOver(FramePhase phase, long begunInFrame) =>
        phase == Phase
        && (phase != FramePhase.Frame || Clock.Frame > begunInFrame)
        && (Time is not { } time || Clock.Time >= time)
        && (UnscaledTime is not { } unscaled || Clock.UnscaledTime >= unscaled)
        && (Work is null || Work.IsDone);
}
