namespace RIdezuv.Focus;

/// <summary>Tries a list of neighbours for each direction before it searches.</summary>
public sealed class FocusItemMulti : FocusItem
{
    public List<FocusItem> Lefts = [],
        Rights = [],
        Ups = [],
        Downs = [];

    protected override FocusItem? Seek(FocusDirType direction, IReadOnlyList<FocusItem> candidates) =>
        Pick(direction, Lefts, Rights, Ups, Downs)?.Find(CanTakeFocus) ?? base.Seek(direction, candidates);
}
