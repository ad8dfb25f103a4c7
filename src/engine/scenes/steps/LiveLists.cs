/*
 * Sorts components into one list per kind asked for. The first list, of kind Component, takes all
 * that join, and Open fills each later list from it. Join and Leave reach the right lists through
 * a cache keyed by exact class.
 */
namespace Cubefall.Engine;

/// <summary>Keeps every list that <see cref="Live{T}"/> has opened up to date.</summary>
internal static class LiveLists
{
    private static readonly WorldLocal<List<LiveList>> lists = new(() => [new(typeof(Component))]);
    private static readonly WorldLocal<Dictionary<Type, LiveList[]>> byClass = new(() => []);

    public static LiveList Open(Type kind)
    {
        var list = new LiveList(kind);
        // Slots are walked in joining order, so the new list starts in that order too; null gaps
        // fail the type test.
        foreach (var component in lists.Value[0].Slots)
            if (kind.IsInstanceOfType(component))
                list.Add(component);
        lists.Value.Add(list);
        // The cached arrays lack the new list, so without this Join and Leave would pass it by.
        byClass.Value.Clear();
        return list;
    }

    public static void Join(Component component)
    {
        foreach (var list in ListsOf(component))
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in ListsOf(component))
            list.Remove(component);
    }

    /// <summary>
    /// Moves components to other slots, so a walk under way would skip some.
    /// </summary>
    public static void Tidy()
    {
        foreach (var list in lists.Value)
            list.Tidy();
    }

    private static LiveList[] ListsOf(Component component)
    {
        var type = component.GetType();
        if (!byClass.Value.TryGetValue(type, out var found))
            byClass.Value[type] = found = Accepting(type);
        return found;
    }

    private static LiveList[] Accepting(Type type) =>
        [.. lists.Value.Where(list => list.Kind.IsAssignableFrom(type))];
}
