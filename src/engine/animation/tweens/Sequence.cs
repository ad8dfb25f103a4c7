namespace Cubefall.Engine;

/// <summary>
/// Tweens, rests and calls on one line of time. Like a <see cref="Tween"/> it is a handle, and it ends with its
/// owner: after a call that deactivates the owner, no further step runs.
/// </summary>
public readonly struct Sequence : IPending
{
    private readonly Tween whole;

    /// <summary>Starts an empty one, to be filled at once.</summary>
    public Sequence(Component owner) =>
        whole = Spares<Schedule>.Take().Start(owner, property: null, seconds: 0);

    public bool IsDone => whole.IsDone;

    private Schedule? Running => whole.Running as Schedule;

    /// <summary>Begins the tween when all that was added before has ended.</summary>
    public Sequence Next(Tween step) => At(Running?.Length ?? 0, step);

    /// <summary>Begins the tween together with the last one added.</summary>
    public Sequence Alongside(Tween step) => At(Running?.LastStart ?? 0, step);

    /// <summary>Begins the tween that long after the start of the sequence.</summary>
    public Sequence At(float seconds, Tween step)
    {
        if (Running is { } schedule && step.Running is { } motion)
            schedule.Add(seconds, motion);
        else
            step.Stop();
        return this;
    }

    public Sequence Rest(float seconds)
    {
        Running?.Length += seconds;
        return this;
    }

    /// <summary>Calls when all that was added before has ended.</summary>
    public Sequence Call(Action call) =>
        Running is { } schedule ? Next(new Sequence(schedule.Target).whole.WhenDone(call)) : this;

    /// <summary>Runs, with all its steps, whatever the time scale is.</summary>
    public Sequence Unscaled()
    {
        whole.Unscaled();
        return this;
    }

    /// <summary>Plays that many rounds in all, or <see cref="Tween.Forever"/>.</summary>
    public Sequence Repeated(int rounds)
    {
        whole.Repeated(rounds);
        return this;
    }

    /// <summary>Ends it where it stands; the steps that remain do not run.</summary>
    public void Stop() => whole.Stop();
}
