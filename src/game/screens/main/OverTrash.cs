namespace UI;

/// <summary>Keeps its rectangle over the field's trash cell.</summary>
public sealed class OverTrash : CanvasComponent, ILateFrameStep
{
    void ILateFrameStep.OnLateFrame()
    {
        foreach (var trash in Live<TrashBase>.All)
            Frame.LocalPosition = new(
                CanvasRaycast.PointIn(Transform.Parent!, trash.Transform.FieldPixel()),
                0
            );
    }
}
