namespace Cubefall.Engine;

/// <summary>Every tween and sequence under way.</summary>
internal static class Motions
{
    private static readonly WorldLocal<State> state = new(() => new());

    /// <summary>The one motion that may change each property.</summary>
    public static Dictionary<(Component Target, object Property), Motion> Holders => state.Value.Holders;

    /// <returns>A serial number that no other motion has had.</returns>
    public static long Add(Motion motion)
    {
        state.Value.Running.Add(motion);
        return ++state.Value.LastSerial;
    }

    /// <summary>Gives a motion up to the sequence that will play it.</summary>
    public static void HandOver(Motion motion)
    {
        var running = state.Value.Running;
        if (running.LastIndexOf(motion) is not (>= 0 and var place))
            throw new InvalidOperationException($"This tween of {motion.Target} is in a sequence already.");
        running[place] = null;
    }

    public static void Advance()
    {
        var running = state.Value.Running;
        // What a callback starts is added at the end, and waits for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { } motion)
                motion.Play(motion.Elapsed += motion.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);

        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is not { IsOver: true } ended)
                continue;
            ended.Stop();
            ended.Retire();
            running[i] = null;
        }
        running.RemoveAll(static motion => motion is null);
    }

    private sealed class State
    {
        public readonly List<Motion?> Running = [];
        public readonly Dictionary<(Component, object), Motion> Holders = [];
        public long LastSerial;
    }
}
