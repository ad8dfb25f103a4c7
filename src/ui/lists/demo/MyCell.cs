namespace RIdezuv.UI;

/// <summary>Shows its place in the list, on the colour that is its item.</summary>
public sealed class MyCell : Component, ISimpleCellView
{
    public required Text titleText;
    public required Image backgroundImage;

    public void UpdateCell(SimpleViewHolder holder, object? data)
    {
        titleText.Value = $" Item {holder.ItemIndex}";
        backgroundImage.Color = (Color)data!;
    }
}
