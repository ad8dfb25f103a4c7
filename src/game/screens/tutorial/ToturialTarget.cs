namespace UI;

/// <summary>Marks the control that a panel of the tutorial points at. A list's cell enables it for the right row.</summary>
public sealed class ToturialTarget : CanvasComponent
{
    public required ToturialType Panel { get; init; }
}
