namespace Cubefall.Engine;

/// <summary>An ordered set whose members leave gaps, so that a walk never loses its place.</summary>
internal sealed class LiveList(Type kind)
{
    private readonly Dictionary<Component, int> places = [];

    public Type Kind { get; } = kind;
    public List<Component?> Slots { get; } = [];

    public void Add(Component component)
    {
        places.Add(component, Slots.Count);
        Slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (places.Remove(component, out var place))
            Slots[place] = null;
    }

    /// <summary>Closes the gaps once there are enough to matter. No walk may be under way.</summary>
    public void Tidy()
    {
        if (Slots.Count <= places.Count * 5 / 4)
            return;
        Slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < Slots.Count; i++)
            places[Slots[i]!] = i;
    }
}
