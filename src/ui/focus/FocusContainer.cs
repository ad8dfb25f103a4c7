namespace RIdezuv.Focus;

/// <summary>The registered items of one root. Items under no root share a group of priority 0 and layer 0.</summary>
public sealed class FocusContainer(FocusRoot? root)
{
    public FocusRoot? Root => root;

    public List<FocusItem> Items { get; } = [];

    internal int Priority => root?.PriorityLevel ?? 0;
    internal int Layer => root?.RootLayer ?? 0;
}
