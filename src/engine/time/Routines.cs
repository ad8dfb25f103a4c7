namespace Cubefall.Engine;

/// <summary>Routines and delayed calls.</summary>
public static class Routines
{
    private static readonly WorldLocal<List<Routine>> running = new(() => []);

    /// <summary>Runs the routine up to its first wait now, and the rest in later frames.</summary>
    public static Routine Run(this Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner.Object, steps);
        if (!owner.Object.IsActiveInScene)
        {
            Log.Warning($"{owner} is inactive and cannot run a routine.");
            routine.Stop();
        }
        routine.Advance();
        if (!routine.IsDone)
            running.Value.Add(routine);
        return routine;
    }

    /// <summary>Calls once after a span of game time, never within the same frame.</summary>
    public static Routine After(this Component owner, float seconds, Action call)
    {
        return owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Calls after <paramref name="first"/> seconds of game time, and then again and again.</summary>
    public static Routine Every(this Component owner, float first, float interval, Action call)
    {
        return owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var seconds = first; ; seconds = interval)
            {
                yield return Wait.Seconds(seconds);
                call();
            }
        }
    }

    internal static void Resume(FramePhase phase)
    {
        var routines = running.Value;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);
        if (phase == FramePhase.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
