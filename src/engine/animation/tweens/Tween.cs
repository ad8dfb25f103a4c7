namespace Cubefall.Engine;

/// <summary>
/// A change over time. It starts from whatever the value is when it begins, and ends, with no callback, when its
/// target is deactivated or destroyed. This is only a handle: it is safe to keep and use after the end, and so is
/// the default one.
/// </summary>
/// <remarks>
/// A newer tween of the same property takes it over. The older one changes nothing from then on, but still makes
/// its callback on time unless it is stopped.
/// </remarks>
public readonly partial struct Tween : IPending
{
    /// <summary>A number of rounds that never runs out.</summary>
    public const int Forever = int.MaxValue;

    private readonly Motion? motion;
    private readonly long serial;

    internal Tween(Motion motion) => (this.motion, serial) = (motion, motion.Serial);

    public bool IsDone => Running is null;

    internal Motion? Running => motion is { IsOver: false } && motion.Serial == serial ? motion : null;

    /// <summary>Takes one of <see cref="Easing"/>, or a curve's <see cref="Curve.At"/>.</summary>
    public Tween Eased(Func<float, float> easing)
    {
        Running?.Easing = easing;
        return this;
    }

    /// <summary>Runs whatever the time scale is. Within a sequence, the sequence decides.</summary>
    public Tween Unscaled()
    {
        Running?.IsUnscaled = true;
        return this;
    }

    /// <summary>Plays that many rounds in all; back and forth, the way there and the way back are one each.</summary>
    public Tween Repeated(int rounds, bool backAndForth = false)
    {
        Running?.Rounds = Math.Max(1, rounds);
        Running?.GoesBackAndForth = backAndForth;
        return this;
    }

    public Tween WhenDone(Action call)
    {
        Running?.WhenDone += call;
        return this;
    }

    /// <summary>Ends it where it stands, with no callback.</summary>
    public void Stop() => Running?.Stop();
}
