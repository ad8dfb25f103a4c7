namespace RIdezuv.Focus;

/// <summary>Leaves some items out of each direction's search, and stays remembered when left for a named neighbour.</summary>
public sealed class FocusItemWithExcept : FocusItem
{
    public List<FocusItem>? LeftExcept,
        RightExcept,
        UpExcept,
        DownExcept;

    public override FocusItem Get(FocusDirType direction, IReadOnlyList<FocusItem>? candidates)
    {
        if (candidates is null || IsBlocked(direction))
            return this;
        var excepted = Pick(direction, LeftExcept, RightExcept, UpExcept, DownExcept) ?? [];
        return Neighbour(direction) ?? base.Get(direction, [.. candidates.Except(excepted)]);
    }
}
