namespace RIdezuv.UI;

/// <summary>A component on a cell's root that draws the cell for an item.</summary>
public interface ISimpleCellView
{
    /// <summary>Each time the cell comes into view, and whenever its list is refreshed.</summary>
    void UpdateCell(SimpleViewHolder holder, object? data);
}
