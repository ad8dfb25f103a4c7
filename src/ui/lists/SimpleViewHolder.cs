namespace RIdezuv.UI;

/// <summary>Holds a cell whose views lie directly on its root.</summary>
public sealed class SimpleViewHolder : CellHolder
{
    public AnchoredRect Views { get; private set; } = null!;

    public PreferredSize PreferredSize { get; private set; } = null!;

    public override void CollectViews() => (Views, PreferredSize) = (GetViews(), Root.Get<PreferredSize>());

    public AnchoredRect GetViews() => Root;
}
