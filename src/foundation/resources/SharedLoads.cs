namespace RIdezuv.Update;

/// <summary>Loads that end in the next frame, one for each name however many callers wait for it.</summary>
internal sealed class SharedLoads<T>
{
    private readonly Dictionary<string, List<Action<T?>?>> waiting = [];

    public void Join(Component host, string name, Func<T> load, Action<T?>? onDone)
    {
        if (waiting.TryAdd(name, []))
            host.After(0, () => Complete(name, load));
        waiting[name].Add(onDone);
    }

    // Everyone gets an answer, whether the load fails or an earlier caller does.
    private void Complete(string name, Func<T> load)
    {
        waiting.Remove(name, out var callers);
        T? result = default;
        Attempt(() => result = load());
        foreach (var caller in callers!)
            Attempt(() => caller?.Invoke(result));
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
