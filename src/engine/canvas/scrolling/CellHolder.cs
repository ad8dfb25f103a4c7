namespace Cubefall.Engine;

/// <summary>One living cell of a <see cref="GridList{THolder}"/>, which shows now this item and now that.</summary>
public abstract class CellHolder
{
    internal const int NoItem = -1;

    public AnchoredRect Root { get; internal set; } = null!;

    public int ItemIndex { get; internal set; } = NoItem;

    /// <summary>Once, when the cell has been made: finds the pieces that it is going to need.</summary>
    public abstract void CollectViews();
}
