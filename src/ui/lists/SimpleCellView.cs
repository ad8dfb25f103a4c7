namespace RIdezuv.UI;

/// <summary>The base of the game's list cells.</summary>
public class SimpleCellView : Component, ISimpleCellView
{
    public virtual void UpdateCell(SimpleViewHolder holder, object? data) { }
}
