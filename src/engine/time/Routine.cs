/*
 * Drives an iterator: Routines advances it to its first wait, then offers it each frame phase, and
 * it moves on once that wait is over.
 */
namespace Cubefall.Engine;

/// <summary>A method that runs across frames. It stops when its object is deactivated or destroyed.</summary>
public sealed class Routine : IPending
{
    private readonly Lifetime lifetime;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long waitingSince;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        lifetime = owner.Lifetime;
        this.steps = steps;
    }

    public bool IsDone => steps is null || lifetime.HasEnded;

    public void Stop() => steps = null;

    internal void ResumeIfDue(FramePhase phase)
    {
        if (wait.IsOver(phase, waitingSince))
            Advance();
    }

    internal void Advance()
    {
        // The local keeps the iterator readable below even if the steps call Stop on this routine
        // while they run.
        if (steps is not { } running || lifetime.HasEnded)
            return;
        try
        {
            if (running.MoveNext())
            {
                (wait, waitingSince) = (running.Current, Clock.Frame);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
        // Reached when the steps end or throw, so a failure is logged once and the routine counts
        // as done.
        Stop();
    }
}
