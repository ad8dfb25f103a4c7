/*
 * Keeps focus items in one group per root. Register and UnRegister change the groups and then ask,
 * through OnUpdateList, for a new automatic choice, which the late frame step makes from
 * LastFocusItems. New groups go to the end of Containers, so its order is their age.
 */
namespace RIdezuv.Focus;

public sealed partial class FocusManager
{
    /// <summary>The groups that have items, oldest first.</summary>
    public List<FocusContainer> Containers { get; } = [];

    /// <summary>The items that the arrows can reach from the current one.</summary>
    public List<FocusItem>? CurrentFocusItems =>
        CurrentFocusItem switch
        {
            null => null,
            { Root.RootLayer: not 0 and var layer } => ItemsOf(group => group.Layer == layer),
            { Root: var root } => ItemsOf(group => group.Root == root),
        };

    /// <summary>The top group: that of the highest priority, and of those the newest.</summary>
    public FocusContainer? LastFocusContainer
    {
        get
        {
            // Reading this property changes Containers: destroyed items go first, then the groups
            // this leaves empty. Don't read it while looping over the list.
            foreach (var group in Containers)
                group.Items.RemoveAll(item => !item.Exists());
            Containers.RemoveAll(group => group.Items.Count == 0);
            // MaxBy keeps the first of equals, so the reversal lets the newest win: priorities 0,
            // 5, 5 give the third group.
            return Enumerable.Reverse(Containers).MaxBy(group => group.Priority);
        }
    }

    /// <summary>The items that the automatic choice is made from.</summary>
    public List<FocusItem>? LastFocusItems =>
        LastFocusContainer switch
        {
            null => null,
            { Layer: not 0 and var layer, Priority: <= 0 } => ItemsOf(group => group.Layer == layer),
            var top => top.Items,
        };

    public void Register(FocusRoot? root, FocusItem? item, Action? completion = null)
    {
        if (!Enable)
            return;
        if (ContainerOf(root) is not { } group)
            Containers.Add(group = new(root));
        if (item is not null && !group.Items.Contains(item))
            group.Items.Add(item);
        // Runs before OnUpdateList, which copies CanUpdate, so a completion that sets CanUpdate
        // affects this very request.
        completion?.Invoke();
        this.After(0, OnUpdateList);
    }

    public void UnRegister(FocusRoot? root, FocusItem? item)
    {
        if (!Enable)
            return;
        if (ContainerOf(root) is { } group)
        {
            if (item is not null)
                group.Items.Remove(item);
            if (group.Items.Count == 0)
                Containers.Remove(group);
        }
        this.After(0, OnUpdateList);
    }

    private FocusContainer? ContainerOf(FocusRoot? root) => Containers.Find(group => group.Root == root);

    /// <summary>
    /// Gives null, not an empty list, when no group matches; the automatic choice falls back to
    /// items[0] and needs at least one item.
    /// </summary>
    private List<FocusItem>? ItemsOf(Predicate<FocusContainer> matches) =>
        Containers.FindAll(matches) is { Count: > 0 } groups
            ? [.. groups.SelectMany(group => group.Items)]
            : null;
}
