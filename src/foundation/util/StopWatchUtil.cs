namespace QovUtility;

/// <summary>Named stopwatches, for timing a piece of code by hand.</summary>
public static class StopWatchUtil
{
    private static readonly WorldLocal<Dictionary<string, long>> watchs = new(() => []);

    private static TimeProvider Time => World.Current.Platform.Time;

    /// <exception cref="ArgumentException">One of that name is running.</exception>
    public static void Start(string name) => watchs.Value.Add(name, Time.GetTimestamp());

    /// <summary>Logs the milliseconds since its start.</summary>
    /// <exception cref="KeyNotFoundException">None of that name is running.</exception>
    public static void Stop(string name)
    {
        Log.Info($"{name} : {(long)Time.GetElapsedTime(watchs.Value[name]).TotalMilliseconds}");
        watchs.Value.Remove(name);
    }
}
