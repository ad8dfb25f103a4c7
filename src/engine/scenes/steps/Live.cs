namespace Cubefall.Engine;

/// <summary>The running components of one class or interface, in the order in which they were enabled.</summary>
public static class Live<T>
    where T : class
{
    private static readonly WorldLocal<LiveList> list = new(() => LiveLists.Open(typeof(T)));

    /// <summary>Safe to walk while components come and go: those that come are left for the next walk.</summary>
    public static Walk All => new(list.Value.Slots);

    internal static void Visit(Action<T> step)
    {
        foreach (var component in All)
            Steps.Call(component, step);
    }

    public struct Walk(List<Component?> slots)
    {
        private readonly int count = slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < count)
            {
                if (slots[next++] is not { } component)
                    continue;
                // A list takes only components of its own kind, and this is the engine's hottest loop.
                Current = System.Runtime.CompilerServices.Unsafe.As<T>(component);
                return true;
            }
            return false;
        }
    }
}
